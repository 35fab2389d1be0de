using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class OpponentSideView
{
    /// <summary>A played card grows to this in the play slot.</summary>
    public static readonly Vector3 PlayedScale = new(2.5714f, 2.581f, 1);

    /// <summary>Where the score box waits, hidden, between hands.</summary>
    public static readonly Vector3 ScoreBoxRest = new(0, 260, 0);

    public const float FlightSeconds = 0.5f;
    public const float FlipSeconds = 0.001f;
    public const float GrowSeconds = 0.3f;
    public const float ToCentreSeconds = 0.3f;
    public const float ToWinnerSeconds = 0.6f;
    public const float BoxToDrawSeconds = 0.3f;
    public const float BoxGrownScale = 1.1f;
    public const float BoxGrowSeconds = 0.2f;
    public const float BoxToFinalSeconds = 0.4f;
    public const float BoxResetSeconds = 0.01f;

    /// <summary>The first of the four ability marks among the score box's children.</summary>
    private const int FirstMark = 2;

    private Node ScoreBox => clientPlayedValueText.Node.Parent!;

    /// <summary>An online opponent's play: the card turns face up, becomes the current card and flies to the play slot.</summary>
    public Sequence BotDropCard(int index, Node crd, int Score)
    {
        var flying = crd ?? botSelectedCard?.Node ?? throw new InvalidOperationException("No card to play.");
        if (botSelectedCard is not null)
        {
            botSelectedCard = ClientDeck.Child(index).GetComponent<CardView>();
            if (botSelectedCard?.image is { } picture)
                picture.Enabled = true;
            botCardInHand.RemoveAt(index);
        }
        else
        {
            botSelectedCard = flying.GetComponent<CardView>();
            if (botSelectedCard?.GetComponent<Image>() is { } picture)
                picture.Enabled = true;
        }

        return Fly(flying);
    }

    /// <summary>The bot's play: its tile turns face up and flies to the play slot; the current card stays unset.</summary>
    public Sequence BotDropCardBot(int index, Node crd, int Score)
    {
        var flying = crd ?? botSelectedCard?.Node ?? throw new InvalidOperationException("No card to play.");
        if (botSelectedCard is not null)
        {
            botSelectedCard = ClientDeck.Child(index).GetComponent<CardView>();
            if (botSelectedCard?.image is { } picture)
                picture.Enabled = true;
            botCardInHand.RemoveAt(index);
        }
        else if (flying.GetComponent<CardItem>() is { } tile)
        {
            tile.cardImage.Enabled = true;
        }

        return Fly(flying);
    }

    /// <summary>Moves the card, or the current one, into the field centre.</summary>
    public Sequence CardGoMidles(Node? card)
    {
        var moving = card ?? botSelectedCard?.Node ?? throw new InvalidOperationException("No card has been played.");
        moving.SetParent(FieldCenter);
        return moving.Sequence().Append(moving.MoveTo(FieldCenter.Position, ToCentreSeconds));
    }

    /// <summary>Slides the card, or the current one, to the field centre's middle line; nothing calls it.</summary>
    public Sequence CardGoMiddle(Node? card)
    {
        var moving = card ?? botSelectedCard?.Node ?? throw new InvalidOperationException("No card has been played.");
        moving.SetParent(FieldCenter);
        return moving.Sequence().Append(moving.MoveLocalTo(moving.LocalPosition with { Y = 0 }, ToCentreSeconds));
    }

    /// <summary>The card goes to the opponent's side: the opponent took the hand.</summary>
    public Sequence CardGoUp(Node? card) => CardFinal(crdClientWinPos.Position, card);

    /// <summary>The card goes to the player's side: the player took the hand, or it was drawn.</summary>
    public Sequence CardGoDown(Node? card) =>
        CardFinal(playerSide?.crdPlayerWinPos.Position ?? crdClientWinPos.Position, card);

    /// <summary>Shows the value played with its ability's mark, and moves the box to its draw slot.</summary>
    public Sequence ShowScoreBox(int Score, AbilityType ab)
    {
        var box = ScoreBox;
        if (ab != AbilityType.None)
            box.Child(FirstMark + (int)ab).SetActive(true);
        box.Child(0).GetComponent<Image>()!.Color = AbilityColors[(int)ab];
        box.SetActive(true);
        var move = box.Sequence().Append(box.MoveTo(TextBoxYellowDraw.Position, BoxToDrawSeconds));
        clientPlayedValueText.Text = ab == AbilityType.None
            ? ViewPlayerSide.NoScore
            : Score.ToString(CultureInfo.InvariantCulture);
        return move;
    }

    /// <summary>Sends the score box to its final slot, then hides it at its resting place.</summary>
    public Sequence ScoreBoxGoFinal()
    {
        var box = ScoreBox;
        for (var mark = 0; mark < Abilities.All.Count; mark++)
            box.Child(FirstMark + mark).SetActive(false);
        return box.Sequence()
            .Append(box.ScaleTo(BoxGrownScale, BoxGrowSeconds))
            .Append(box.MoveTo(TextBoxYellowFinal.Position, BoxToFinalSeconds))
            .OnComplete(() =>
            {
                box.SetActive(false);
                box.ScaleTo(new Vector3(1, 1, 0), BoxResetSeconds);
                box.MoveLocalTo(ScoreBoxRest, BoxResetSeconds);
            });
    }

    private Sequence CardFinal(Vector3 position, Node? card)
    {
        var moving = card ?? botSelectedCard?.Node ?? throw new InvalidOperationException("No card has been played.");
        botSelectedCard = null;
        return moving.Sequence().Append(moving.MoveTo(position, ToWinnerSeconds));
    }

    /// <summary>The played card, its back hidden, flies to the play slot with a half turn and grows.</summary>
    private Sequence Fly(Node flying)
    {
        BackOf(flying)?.SetActive(false);
        flying.SetParent(clientCardPosition);
        flying.LocalEuler = flying.LocalEuler with { Z = 180 };
        return flying.Sequence()
            .Append(flying.MoveTo(clientCardPosition.Position, FlightSeconds))
            .Join(flying.ScaleTo(PlayedScale, GrowSeconds))
            .Insert(FlipSeconds, flying.RotateTo(Vector3.Zero, FlightSeconds - FlipSeconds, RotateMode.Full));
    }

    private static Node? BackOf(Node card) =>
        card.GetComponent<CardItem>()?.backCard ?? (card.Children.Count > 0 ? card.Child(0) : null);
}
