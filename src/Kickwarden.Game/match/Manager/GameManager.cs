using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Match.Manager;

/// <summary>
/// The referee of a match against the bot: whose turn it is, the value of each play, the winner of each hand and
/// round, the end after three rounds, and the rewards posted to the server before the result popup opens.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The first copy in the scene; a later copy removes its own object.</summary>
    public static GameManager? Instance => App.CurrentOrNull?.Singletons.Get<GameManager>();

    public ApiControllerScriptable? apiControllerScriptable { get; init; }

    public ProfileApi? profileApi;

    public GameMode gameMode { get; init; } = GameMode.Two;

    public int totalTurn = MatchRules.HandsPerRound;

    /// <summary>Hands completed in the current round.</summary>
    public int playedTurn { get; private set; }

    /// <summary>The current hand's icon on the screen, 0 to 2.</summary>
    public int currentTurnCount;

    public int playerWinTurn, clientWinTurn;
    public int playedRound;

    /// <summary>Rounds won; a drawn round counts for both.</summary>
    public int playerWinRound, clientWinRound;

    public bool isBotGame = true;
    public int playerPlayCardValue, clientPlayCardValue;
    public bool playerTurnDone, clientTurnDone;
    public Turn currentTurn;
    public Turn userPlayer;

    /// <summary>The side that led the current round.</summary>
    public Turn startPlayer;

    /// <summary>The turn clock counts: set at every turn start, cleared when the user plays.</summary>
    public bool IsTimeCount;

    /// <summary>Abilities the bot may still lead with.</summary>
    public List<AbilityType> abilityTypes = [];

    /// <summary>The result once the match has ended, and what it credited; none before.</summary>
    public (Result Result, MatchReward Credited)? Outcome { get; private set; }

    private bool userPlayTaken;

    private bool IsUsersTurn => currentTurn == userPlayer;

    protected override void Awake()
    {
        if (Instance is { Node.IsDestroyed: false } first && !ReferenceEquals(first, this))
        {
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            App.Singletons.Clear(this);
    }

    protected override void Start()
    {
        profileApi = new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        if (isBotGame)
        {
            userPlayer = Turn.playerOne;
            abilityTypes = [AbilityType.Attack, AbilityType.Defence, AbilityType.Overall, AbilityType.Skill];
        }

        currentTurn = startPlayer = App.Random.Next(1, 3) == 1 ? Turn.playerOne : Turn.playerTwo;
    }

    /// <summary>
    /// Takes the one play of the user's turn. The first taker (a press of an ability button or Go, or the time-out
    /// play) gets it; a late or repeated press, or one outside the user's turn, is refused.
    /// </summary>
    public bool TryTakeUserPlay()
    {
        if (!IsUsersTurn || !IsTimeCount || playerTurnDone || userPlayTaken)
            return false;
        userPlayTaken = true;
        return true;
    }

    private static Turn Other(Turn side) => side == Turn.playerOne ? Turn.playerTwo : Turn.playerOne;
}
