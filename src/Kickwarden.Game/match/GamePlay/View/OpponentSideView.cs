using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay.Interfaces;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The opponent's half of the match screen: its face-down deck, the card it plays with its flight to the play slot,
/// the field centre and a win position, the yellow score box with a mark per ability, the avatar stand, the turn
/// mark and the banner shown while an online opponent is away.
/// </summary>
public sealed partial class OpponentSideView : Component, IOpponentView, IGeneralView
{
    public const float StandSlideSeconds = 1;
    public const float Punch = 0.1f;
    public const float PunchSeconds = 0.1f;
    public const float DeckFadeSeconds = 0.2f;
    public const float DeckShown = 0.7f;
    public const float DeckDimmed = 0.1f;
    public const float StandShownAlpha = 0.4f;
    public const float StandShowSeconds = 0.5f;
    public const float StandHideSeconds = 0.01f;

    /// <summary>Where the stand waits out of sight before it slides in.</summary>
    public static readonly Vector3 StandHidden = new(-500, 500, 0);

    /// <summary>The player half, for its win position; set once both halves stand.</summary>
    public ViewPlayerSide? playerSide { get; set; }

    /// <summary>The opponent's win position; the player half sends cards there too.</summary>
    public required Node crdClientWinPos { get; init; }

    public required Node TextBoxYellowDraw { get; init; }
    public required Node TextBoxYellowFinal { get; init; }

    /// <summary>Where the opponent's current card flies when played.</summary>
    public required Node clientCardPosition { get; init; }

    /// <summary>The parent of the opponent's face-down cards.</summary>
    public required Node ClientDeck { get; init; }

    /// <summary>The opponent's round counter.</summary>
    public required Label playerRound { get; init; }

    /// <summary>
    /// The score box's value. Its parent is the box: child 0 the coloured background, children 2 to 5 the marks of
    /// attack, defence, skill and overall.
    /// </summary>
    public required Label clientPlayedValueText { get; init; }

    /// <summary>The opponent's turn timer; its parent is the timer box.</summary>
    public required Label opponentTimerText { get; init; }

    public required IReadOnlyList<SKColor> AbilityColors { get; init; }
    public required Node ClientAvatarStand { get; init; }

    /// <summary>The cards of the last deal, as match cards, and those still in hand.</summary>
    public List<InGameCard> BotCards { get; private set; } = [];

    public List<InGameCard> botCardInHand { get; } = [];

    /// <summary>The card view template of the online deck.</summary>
    public required Node cardPrefab { get; init; }

    public required Image ClientAvatar { get; init; }
    public required Label opponentNames { get; init; }
    public required Label Level { get; init; }

    /// <summary>The stand that marks the opponent's turn.</summary>
    public required Image ShowCaseBackGroundStand { get; init; }

    public required Image BlackBackDeck { get; init; }
    public required Node FieldCenter { get; init; }

    /// <summary>The banner shown while an online opponent is away.</summary>
    public required Node OpponentDisConnected { get; init; }

    /// <summary>The opponent's current card, or none.</summary>
    public CardView? botSelectedCard { get; private set; }

    /// <summary>Shows the away banner when the opponent has lost its connection, and hides it once back.</summary>
    public void OnOpponentConnection(bool Connect)
    {
        try
        {
            OpponentDisConnected.SetActive(!Connect);
        }
        catch (Exception error)
        {
            App.Log.Error($"The opponent's connection banner: {error.Message}");
            throw;
        }
    }

    public void UnDrawClientAvaterStand() => ClientAvatarStand.LocalPosition = StandHidden;

    public void DrawClientAvaterStand()
    {
        try
        {
            UnDrawClientAvaterStand();
            ClientAvatarStand.MoveAnchoredTo(Vector2.Zero, StandSlideSeconds);
        }
        catch (Exception error)
        {
            App.Log.Warning($"The opponent's stand: {error.Message}");
        }
    }

    public void UpdateData(Sprite? Avatar, string Name, int level)
    {
        ClientAvatar.Sprite = Avatar;
        opponentNames.Text = Name;
        Level.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowCaseWhiteStandFade(bool Active) =>
        ShowCaseBackGroundStand.FadeTo(Active ? StandShownAlpha : 0, Active ? StandShowSeconds : StandHideSeconds);

    public void UpdateTimer(string timerText, bool isActive)
    {
        opponentTimerText.Text = timerText;
        (opponentTimerText.Node.Parent ?? opponentTimerText.Node).SetActive(isActive);
    }

    /// <summary>Dims the deck and writes the round counter, with a punch; nothing calls it.</summary>
    public void SetWinRound(int CurrentRound)
    {
        BlackBackDeck.FadeTo(DeckDimmed, DeckFadeSeconds);
        playerRound.Node.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1);
        playerRound.Text = CurrentRound.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Deals the opponent's deck face down, all at once and not tappable.</summary>
    public Task<List<CardView>> SpawnCards(List<Card> cardDatas)
    {
        BotCards = [.. cardDatas.Select(card => new InGameCard(card))];
        foreach (var left in ClientDeck.Children.ToArray())
            left.Destroy();
        botCardInHand.Clear();
        BlackBackDeck.FadeTo(DeckShown, DeckFadeSeconds);
        var views = new List<CardView>();
        for (var i = 0; i < cardDatas.Count; i++)
        {
            var view = cardPrefab.Clone(ClientDeck).GetComponent<CardView>()!;
            view.Init(cardDatas[i]).Forget();
            if (view.GetComponent<Image>() is { } picture)
            {
                picture.RaycastTarget = false;
                picture.Enabled = false;
            }

            view.CardBack.SetActive(true);
            botCardInHand.Add(BotCards[i]);
            BotCards[i].rootIndex = i;
            views.Add(view);
        }

        botSelectedCard = null;
        return Task.FromResult(views);
    }
}
