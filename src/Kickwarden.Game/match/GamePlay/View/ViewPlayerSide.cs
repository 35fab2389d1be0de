using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.ObjectPool;
using Kickwarden.Game.Match.GamePlay.Interfaces;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The local player's half of the match screen: the hand (online), the show-case card, the ability and Go buttons,
/// the green score box, the turn timer, the round counter, the avatar stand, the lost-connection panel, and the
/// played card with its moves to a win position.
/// </summary>
public sealed partial class ViewPlayerSide : Component, IPlayerView, IGeneralView
{
    public const float StandSlideSeconds = 1;
    public const float Punch = 0.1f;
    public const float PunchSeconds = 0.1f;
    public const float DeckFadeSeconds = 0.2f;
    public const float DeckDimmed = 0.1f;

    /// <summary>Where the stand waits out of sight before it slides in.</summary>
    public static readonly Vector3 StandHidden = new(500, -500, 0);

    /// <summary>The lost-connection panel and its countdown, which the online match shows and writes.</summary>
    public required Label DixTImer { get; init; }

    public required Node DixPanel { get; init; }

    /// <summary>The deck pieces the HUD shakes in the last seconds.</summary>
    public required List<ShakeElement> PlayerDeckShakeElement { get; init; }

    /// <summary>The opponent half, for its win position; set once both halves stand.</summary>
    public OpponentSideView? viewClientSide { get; set; }

    public required GoButtonAnimation gobuttonanimation { get; init; }
    public required ResultPanel resultPanel { get; init; }
    public required Image imagePlayerAvatar { get; init; }
    public required Label PlayerName { get; init; }
    public required Label PlayerLevel { get; init; }
    public required Button attackButton { get; init; }
    public required Button defenceButton { get; init; }
    public required Button skillButton { get; init; }
    public required Button overallButton { get; init; }

    /// <summary>The ability buttons' raised and lowered rows; only their y is used.</summary>
    public required Node AbilityPosUp { get; init; }

    public required Node AbilityPosDown { get; init; }

    /// <summary>The score box's colour by ability, in the order of <see cref="AbilityType"/>.</summary>
    public required IReadOnlyList<SKColor> AbilityColors { get; init; }

    /// <summary>The turn banner, whose label holds its words, and its badge.</summary>
    public required Node Abr { get; init; }

    public required Node Carti { get; init; }

    /// <summary>The turn timer; its parent is the timer box.</summary>
    public required Label playerTimerText { get; init; }

    /// <summary>The score box's value; its parent is the box, whose first child is the coloured background.</summary>
    public required Label playerPlayedValueText { get; init; }

    public required Label playerRound { get; init; }
    public required Node crdPlayerWinPos { get; init; }
    public required Sprite GrayButton { get; init; }
    public required Node PlayerAvatarStand { get; init; }
    public required Node playerDeck { get; init; }

    /// <summary>The hand card template, reused through the pool.</summary>
    public required Node cardPrefab { get; init; }

    public required Node TextBoxGreenDraw { get; init; }
    public required Node TextBoxGreenFinal { get; init; }
    public required Node fakecardprfb { get; init; }
    public required Node fakedeck { get; init; }
    public required Node fakeplayerstartposition { get; init; }
    public required Node ShowCaseCardBackGround { get; init; }
    public required Image ShowCaseCard { get; init; }

    /// <summary>The stand that marks the player's turn.</summary>
    public required Image ShowCaseBackGroundStand { get; init; }

    /// <summary>Shows the next hand card in the show-case.</summary>
    public required Button btnCardNext { get; init; }

    public required Image BlackBackDeck { get; init; }
    public required Node FieldCenter { get; init; }

    /// <summary>The cards of the last deal.</summary>
    public List<Card> playerCard { get; private set; } = [];

    /// <summary>The fake cards made, kept as they are made.</summary>
    public List<Node> FakePlayerCards { get; } = [];

    /// <summary>The played card in the field: a copy of the show-case card.</summary>
    public Node? PlayerCard { get; private set; }

    /// <summary>The id of the card last selected.</summary>
    public int ReturnCardId { get; private set; }

    public AbilityType ReturnSelectedAbilityType { get; private set; } = AbilityType.None;

    /// <summary>The deal place of the card last selected; the next-card button steps it.</summary>
    public int CurrentCardIndex { get; private set; }

    public event Action<AbilityType>? OnGoClick;

    public void Init()
    {
        ShowCaseCardBackGround.SetActive(false);
        playerRound.Text = "0";
        PoolHelper.Populate(cardPrefab, playerCard.Count);
        if (DataHolder.Instance.GameData.DataKeeper.IsTestMatch)
            MatchHooks.Of(App).SetupTraining?.Invoke();
        gobuttonanimation.OnGoClick += OnGoClickButton;
    }

    public void UpdateData(Sprite? Avatar, string Name, int level)
    {
        PlayerName.Text = Name;
        PlayerLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        imagePlayerAvatar.Sprite = Avatar;
    }

    public void ShowResult(Result res) => resultPanel.ShowResult(res);

    public void UpdateTimer(string timerText, bool isActive)
    {
        playerTimerText.Text = timerText;
        (playerTimerText.Node.Parent ?? playerTimerText.Node).SetActive(isActive);
    }

    /// <summary>Writes the banner's words with a punch of its badge.</summary>
    public Sequence ShowBarbari(string Text)
    {
        var punch = Carti.Sequence().Append(Carti.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1));
        (Abr.GetComponentInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException("The banner has no label."))
            .Text = Text;
        return punch;
    }

    /// <summary>Dims the deck and shows the round after <paramref name="CurrentRound"/>.</summary>
    public void SetWinRound(int CurrentRound)
    {
        BlackBackDeck.FadeTo(DeckDimmed, DeckFadeSeconds);
        Node.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1);
        playerRound.Text = (CurrentRound + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Slides the avatar stand in; a failure is logged, never passed on.</summary>
    public void DrawPlayerStand()
    {
        try
        {
            PlayerAvatarStand.MoveAnchoredTo(Vector2.Zero, StandSlideSeconds);
        }
        catch (Exception error)
        {
            App.Log.Warning($"The player's stand: {error.Message}");
        }
    }

    public void UnDrawPlayerStand() => PlayerAvatarStand.LocalPosition = StandHidden;

    protected override void Start() => btnCardNext.OnClick += ShowNextCaed;
}
