using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.ObjectPool;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// The user's side of a match against the bot: the hand of tiles, the ability and Go buttons, the two turn clocks,
/// the turn banner, the hand icons and the round counters. It turns the user's taps into plays for the controller.
/// </summary>
public sealed partial class GameCanvas : Component
{
    /// <summary>Seconds of a turn.</summary>
    public const float TurnTimer = 15;

    /// <summary>Tiles made in advance for the hand.</summary>
    public const int PooledTiles = 3;

    public required OverallGameView overallGameView { get; init; }

    /// <summary>The template of the hand's tiles.</summary>
    public required Node cardPrefab { get; init; }

    /// <summary>The hand row; its children are the tiles, in hand order.</summary>
    public required Node playerDeck { get; init; }

    public required Button attackButton { get; init; }
    public required Button defenceButton { get; init; }
    public required Button skillButton { get; init; }
    public required Button overallButton { get; init; }

    /// <summary>A backdrop hidden when a card is played or put back.</summary>
    public required Node blackBackground { get; init; }

    /// <summary>Pressable only during the user's turn.</summary>
    public required Button blackBackgroundButton { get; init; }

    /// <summary>One icon per hand of the round.</summary>
    public required Image[] turnImage { get; init; }

    public required Sprite playerWinTurnSprite { get; init; }
    public required Sprite clientWinTurnSprite { get; init; }
    public required Sprite drawTurnSprite { get; init; }
    public required Sprite notPlayTurnSprite { get; init; }

    /// <summary>The two turn clocks; each sits in a box shown and hidden with it.</summary>
    public required Label playerTimerText { get; init; }

    public required Label opponentTimerText { get; init; }

    public required Label playerRound { get; init; }
    public required Label clientRound { get; init; }

    /// <summary>The value in the player's score box; the box's first child is its background.</summary>
    public required Label playerPlayedValueText { get; init; }

    /// <summary>The score box's colour by ability, in the order of <see cref="AbilityType"/>.</summary>
    public required IReadOnlyList<SKColor> playerColors { get; init; }

    /// <summary>The large picture of the card being chosen.</summary>
    public required Image ShowCaseCard { get; init; }

    public required Node ShowCaseCardBackGround { get; init; }

    /// <summary>The flying cards of the deal: their template, where they are made, where they start.</summary>
    public required Node fakecardprfb { get; init; }

    public required Node fakedeck { get; init; }
    public required Node fakeplayerstartposition { get; init; }

    /// <summary>The turn banner: <see cref="Carti"/> is its badge; its label holds the words.</summary>
    public required Node Carti { get; init; }

    public required Node Abr { get; init; }

    /// <summary>Hand won, hand lost (the controller plays them), card chosen (the tile plays it).</summary>
    public AudioClip? win { get; init; }

    public AudioClip? lose { get; init; }
    public AudioClip? TC { get; init; }

    public required ResultPanel resultPanel { get; init; }
    public required Node NewResPanel { get; init; }

    public required Label playerName { get; init; }
    public required Label playerLevel { get; init; }
    public required Label oppnentLevel { get; init; }

    /// <summary>The opponent's name.</summary>
    public required Label opponentNamesssssssssss { get; init; }

    public required Image imagePlayerAvatar { get; init; }
    public required Image ClientAvatar { get; init; }

    public required GoButtonAnimation btnGoAnim { get; init; }
    public required Button btnGo { get; init; }

    /// <summary>The face of a spent ability button.</summary>
    public required Sprite GrayButton { get; init; }

    public required ViewPlayerSide viewplayerside { get; init; }
    public required OpponentSideView opponent { get; init; }

    public static GameCanvas? Instance => Engine.App.CurrentOrNull?.Singletons.Get<GameCanvas>();

    /// <summary>The user's match cards for the whole match, in hand order.</summary>
    public List<InGameCard> playerCard { get; private set; } = [];

    /// <summary>The cards still in hand this round, the same objects as in <see cref="playerCard"/>.</summary>
    public List<InGameCard> playerCardInHand { get; private set; } = [];

    /// <summary>The chosen card's place in the hand; -1 when none was chosen this turn.</summary>
    public int selectedCardIndex { get; set; } = -1;

    public Node? selectedCard { get; set; }
    public CardItem? selectedCardData { get; set; }
    public bool isCardSelectd { get; set; }

    /// <summary>Where the chosen tile stood when it was chosen.</summary>
    public Vector3 lastCardPos { get; set; }

    /// <summary>The ability in force: none at the start and after every round.</summary>
    public AbilityType abilityPlay { get; set; } = AbilityType.None;

    /// <summary>The Go button may still be shown once this turn.</summary>
    public bool isBtnGo { get; set; }

    /// <summary>Seconds left on the running turn clock.</summary>
    public float timerCounter { get; private set; }

    private Button[] AbilityButtons => [attackButton, defenceButton, skillButton, overallButton];

    private static bool IsTestMatch => DataHolder.Instance.GameData.DataKeeper.IsTestMatch;

    private static bool IsUsersTurnOpen =>
        GameManager.Instance is { IsTimeCount: true, playerTurnDone: false } manager && manager.currentTurn == manager.userPlayer;

    protected override void Awake()
    {
        if (Instance is { Node.IsDestroyed: false } first && !ReferenceEquals(first, this))
        {
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    protected override void OnDestroy() => App.Singletons.Clear(this);

    protected override void Start()
    {
        var hooks = MatchHooks.Of(App);
        hooks.InitAds?.Invoke(true);
        SoundSystemManager.Instance.Setup();
        var data = DataHolder.Instance.GameData;
        if (data.GetSelectedArena() is { } arena)
            SetArenaImages.Instance?.SetImages(arena.tblKickwardePlanet_ID);
        var profile = data.GetPlayerProfileData();
        playerName.Text = profile?.tblProfile_ProfileName ?? "";
        playerLevel.Text = (profile?.tblProfile_Level ?? 0).ToString(CultureInfo.InvariantCulture);
        var rival = data.GetOpponentInfoData();
        oppnentLevel.Text = (rival?.opponentLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        if (rival?.opponentAvatar is { } face)
            ClientAvatar.Sprite = face;
        opponentNamesssssssssss.Text = rival?.opponentName ?? "";
        ShowCaseCardBackGround.SetActive(false);
        playerCard = [.. data.GetCurrentPlayerCard().Select(card => new InGameCard(card))];
        PoolHelper.Populate(cardPrefab, PooledTiles);
        playerRound.Text = clientRound.Text = "0";
        selectedCardIndex = -1;
        if (IsTestMatch)
            hooks.SetupTraining?.Invoke();
        if (GamePlayLeave.instance is { } leave)
            leave.IsBotGameGame = true;
        btnGo.Node.SetActive(false);
        btnGoAnim.btnGo.OnClick += BtnGo;
        if (!ReferenceEquals(btnGo, btnGoAnim.btnGo))
            btnGo.OnClick += BtnGo;
        if (profile is not null)
            ShowAvatar(profile).Forget();
    }

    // Out of the user's turn the clock is hidden, and no ability can be pressed. A training match runs no clock,
    // so there the turn itself says so; the clock alone would keep the player from ever leading a round.
    protected override void Update()
    {
        if (IsTestMatch ? IsUsersTurnOpen : playerTimerText.Node.ActiveInHierarchy)
            return;
        foreach (var button in AbilityButtons)
            button.Interactable = false;
    }

    private async Task ShowAvatar(Api.Profile.Model.ProfileModel profile)
    {
        try
        {
            imagePlayerAvatar.Sprite = await profile.GetAvatarImages();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }
}
