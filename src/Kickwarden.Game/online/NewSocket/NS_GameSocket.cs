using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.MultiPlayer.View;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The online match on this phone. It exchanges the hands through the hub room, deals both, sends the player's moves
/// and applies the opponent's, runs the turn and away countdowns, and decides hands, rounds and the match; nothing is
/// decided by the server. It sits on the hub client's object and ends with it. Player 1 is always this phone's.
/// </summary>
public sealed partial class NS_GameSocket : Component, IOnlineMatch
{
    /// <summary>The live session; one that has been removed counts as none.</summary>
    public static NS_GameSocket? instance =>
        Engine.App.CurrentOrNull?.Singletons.Get<NS_GameSocket>() is { Node.IsDestroyed: false } live ? live : null;

    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public ProfileApi? profileApi;
    public ProfileModel? profileModel;

    public ViewPlayerSide? playerView;
    public OpponentSideView? opponentView;
    public OverallGameView? overallGameView;

    /// <summary>The screen's turn display, shared with the room path's match client.</summary>
    private TurnDisplay? turnDisplay;

    /// <summary>The card views of each half's last deal.</summary>
    public List<CardView> playerCard = [], opponentCard = [];

    /// <summary>The whole catalogue by card id; moves are scored from it.</summary>
    public Dictionary<int, CardModel> cardModel = [];

    public int ClientID;
    public int WhoTurn;
    public bool isTurn;
    public AbilityType CurrentAbilityType = AbilityType.None;

    /// <summary>The abilities still available in this match.</summary>
    public Dictionary<AbilityType, bool> cardAbility = [];

    public bool IMoved, OpponentMoved;
    public PlayerMove? playerMove1, playerMove2;
    public int player1Score, player2Score;

    public int handNumber, player1HandsWon, player2HandsWon, player1RoundsWon, player2RoundsWon, RoundsPassed;
    public int maxRound = MatchRules.RoundsPerMatch, maxHand = MatchRules.HandsPerRound;

    /// <summary>Hands the player won over the whole match.</summary>
    public int WinTurn;

    /// <summary>Set once the match end posts the rewards; leaving after that is no disconnect.</summary>
    public bool GameFinished { get; private set; }

    /// <summary>The match's result once it has ended, what it credited, and how it ended; none before.</summary>
    public (Result Result, MatchReward Credited, MatchEnding Ending)? Outcome { get; private set; }

    /// <summary>The opponent's profile id, from the opponent record.</summary>
    public int OpponentID { get; private set; }

    private matchmaking? Hub => matchmaking.Instance;

    protected override void Awake() => App.Singletons.Set(this);

    protected override void Start() => profileApi = new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);

    protected override void OnDisable()
    {
        if (playerView is null)
            return;
        playerView.OnAbilitySelected -= PlayerViewOnAbilitySelected;
        playerView.OnCardSelected -= PlayerViewOnCardSelected;
        playerView.OnGoClick -= OnGoClick;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(App.Singletons.Get<NS_GameSocket>(), this))
            App.Singletons.Clear(this);
    }

    public void SetLeader(List<Sender> list)
    {
        ClientID = OwnProfileId;
        foreach (var sender in list.Where(sender => sender.IsLeader))
            WhoTurn = Parse(sender.ProfileID);
    }

    public void SetOtherPlayerData(Sender sen, List<Card>? crds, Engine.Rendering.Sprite? avatar)
    {
        DataHolder.Instance.GameData.SetOpponentData(new OpponentData
        {
            opponentID = sen.ProfileID,
            opponentAvatar = avatar,
            opponentName = sen.ProfileName,
            opponentLevel = sen.LevelID,
            opponentCards = crds,
            opponentIsBot = false,
        });
        OpponentID = Parse(sen.ProfileID);
        opponentKnown = true;
        // The match scene stands now; an opponent whose hand never comes is counted away.
        if (!handReceived && timerMode == Countdown.None)
            StartTimer(HandWaitSeconds, Countdown.HandWait);
    }

    /// <summary>Removes the hub client's object, and this session with it, when the bot plays instead.</summary>
    public void BotGameDestroyThis() => Hub?.Node.Destroy();

    private static int OwnProfileId => DataHolder.Instance.PlayerResources?.tblProfile_ID ?? 0;

    private static int Parse(string? id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Takes the online-match scene's views once it stands; true when they are there. A scene that a load still to
    /// come replaces (the found screen loads the match twice) lends none.
    /// </summary>
    private bool TakeViews()
    {
        if (playerView is { Node.IsDestroyed: false })
            return true;
        if (!opponentKnown || App.Scenes.Loading || MultiPlayer.View.MultiPlayer.Instance is not { } holder)
            return false;
        playerView = holder.viewPlayerSide;
        opponentView = holder.opponentSideView;
        overallGameView = holder.overallGameViews;
        resultPopup = holder.resultPopup;
        turnDisplay = holder.TurnDisplay;
        return true;
    }
}

/// <summary>How an online match ended.</summary>
public enum MatchEnding
{
    /// <summary>Played to its end.</summary>
    Played,

    /// <summary>The opponent gave up.</summary>
    OpponentForfeit,

    /// <summary>The opponent stayed away past its countdown.</summary>
    OpponentAway,

    /// <summary>The player gave up, or stayed away past the own countdown.</summary>
    Forfeit,

    /// <summary>The opponent claimed the match: its countdown of the player's absence ran out first.</summary>
    Conceded,
}
