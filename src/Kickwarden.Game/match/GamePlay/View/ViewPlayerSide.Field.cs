using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class ViewPlayerSide
{
    /// <summary>The played card's copy in the field: in an online match, and slightly shorter in a match against the bot.</summary>
    public static readonly Vector3 FieldCardScale = new(1.445797f, 1.636046f, 1.513342f);

    public static readonly Vector3 BotFieldCardScale = new(1.445797f, 1.576046f, 1.513342f);

    public const float ToCentreSeconds = 0.3f;
    public const float ToWinnerSeconds = 0.6f;
    public const float StandShownAlpha = 0.4f;
    public const float StandShowSeconds = 0.5f;
    public const float StandHideSeconds = 0.01f;
    public const float WobbleAngle = 10;
    public const float WobbleOutSeconds = 0.1f;
    public const float WobbleBackSeconds = 0.2f;
    public const float BoxToDrawSeconds = 0.2f;
    public const float BoxGrownScale = 1.1f;
    public const float BoxGrowSeconds = 0.2f;
    public const float BoxToFinalSeconds = 0.4f;
    public const float BoxResetSeconds = 0.01f;

    /// <summary>A score under no ability, which an online time-out can send, reads as a dash.</summary>
    public const string NoScore = "–";

    private Node ScoreBox => playerPlayedValueText.Node.Parent!;

    /// <summary>Puts a copy of the show-case card in the field centre, removing the played card from the hand.</summary>
    public Sequence CardGoMidles(Node? card)
    {
        var move = PlayedCardToCentre(FieldCardScale);
        if (SelectedCard is { } played)
        {
            hand.Remove(played);
            played.Node.Destroy();
        }

        return move;
    }

    /// <summary>The match against the bot's way to put the played card in the field: its hand is elsewhere.</summary>
    public Sequence SetPlayerCardBot() => PlayedCardToCentre(BotFieldCardScale);

    /// <summary>The player's played card goes to the opponent's side (the opponent took the hand).</summary>
    public Sequence CardGoUp() => PlayedCardTo(viewClientSide?.crdClientWinPos.Position ?? crdPlayerWinPos.Position);

    /// <summary>The player's played card goes to the player's side (the player took the hand, or it was drawn).</summary>
    public Sequence CardGoDown() => PlayedCardTo(crdPlayerWinPos.Position);

    public void ShowCaseWhiteStandFade(bool Active) =>
        ShowCaseBackGroundStand.FadeTo(Active ? StandShownAlpha : 0, Active ? StandShowSeconds : StandHideSeconds);

    /// <summary>Shows the value played, coloured by its ability, beside the show-case card.</summary>
    public Sequence ShowScoreBox(int Score, AbilityType ab)
    {
        var box = ScoreBox;
        box.Child(0).GetComponent<Image>()!.Color = AbilityColors[(int)ab];
        playerTimerText.Color = SKColors.White;
        playerPlayedValueText.Text = ab == AbilityType.None ? NoScore : Score.ToString(CultureInfo.InvariantCulture);
        box.SetActive(true);
        var showCase = ShowCaseCard.Node;
        return box.Sequence()
            .Append(showCase.RotateTo(new Vector3(0, WobbleAngle, 0), WobbleOutSeconds))
            .Append(showCase.RotateTo(Vector3.Zero, WobbleBackSeconds))
            .Append(box.MoveTo(TextBoxGreenDraw.Position, BoxToDrawSeconds))
            .Append(box.PunchScale(new Vector3(Punch), PunchSeconds, 1, 1));
    }

    /// <summary>Nothing calls it: colours the timer text and shows the score in its box, moved to its draw slot.</summary>
    public Sequence SetTextBoxAbility(string ability, int Score, SKColor color)
    {
        var box = ScoreBox;
        playerTimerText.Color = color;
        playerPlayedValueText.Text = Score.ToString(CultureInfo.InvariantCulture);
        box.SetActive(true);
        return box.Sequence()
            .Append(box.MoveTo(TextBoxGreenDraw.Position, BoxToDrawSeconds))
            .Append(box.PunchScale(new Vector3(Punch), PunchSeconds, 1, 1));
    }

    /// <summary>Sends the score box to its final slot, then hides it back on the show-case card.</summary>
    public Sequence ScoreBoxGoFinal()
    {
        var box = ScoreBox;
        return box.Sequence()
            .Append(box.ScaleTo(BoxGrownScale, BoxGrowSeconds))
            .Append(box.MoveTo(TextBoxGreenFinal.Position, BoxToFinalSeconds))
            .OnComplete(() =>
            {
                box.SetActive(false);
                box.ScaleTo(new Vector3(1, 1, 0), BoxResetSeconds);
                box.MoveTo(ShowCaseCard.Node.Position, BoxResetSeconds);
            });
    }

    private Sequence PlayedCardToCentre(Vector3 scale)
    {
        var showCase = ShowCaseCard.Node;
        var copy = showCase.Clone(showCase.Parent);
        copy.Name = "PlayedCard";
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = scale;
        // The online scale is taller than the bot match's; the copy's box makes up the difference, so the card
        // stays as wide for its height on either.
        copy.SizeDelta = showCase.SizeDelta with { Y = showCase.SizeDelta.Y * BotFieldCardScale.Y / scale.Y };
        var picture = copy.GetComponent<Image>()!;
        picture.Sprite = ShowCaseCard.Sprite;
        ShowCaseCard.Enabled = false;
        picture.Enabled = true;
        copy.SetParent(FieldCenter);
        PlayerCard = copy;
        return copy.Sequence().Append(copy.MoveTo(FieldCenter.Position, ToCentreSeconds));
    }

    private Sequence PlayedCardTo(Vector3 position)
    {
        var card = PlayerCard ?? throw new InvalidOperationException("No card has been played.");
        return card.Sequence().Append(card.MoveTo(position, ToWinnerSeconds));
    }
}
