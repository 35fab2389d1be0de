using Kickwarden.Engine;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Online.Room.Socket;

namespace Kickwarden.Game.Online.Room.Referee;

/// <summary>
/// The referee of a room match, on player 1's phone: it takes one initial message from each player, starts the
/// match, accepts each player's moves in turn when the card is in hand and the ability is allowed, scores them from
/// this phone's catalogue and announces every hand, round and the match to both phones.
/// </summary>
public sealed partial class Server
{
    public const int PlayerOneId = 1, PlayerTwoId = 2;

    private readonly App owner;
    private readonly WebSocketConnection webSocketConnection;

    /// <summary>The initial messages taken, in arrival order: one a player.</summary>
    public List<PlayerInitializationData> playerInitialization { get; } = [];

    /// <summary>The selected arena, taken at creation and not used afterwards.</summary>
    public ArenaModel? arenaModel { get; }

    /// <summary>This phone's catalogue by card id: the shop's cards, then the owned ones.</summary>
    public Dictionary<int, CardModel> cardModel { get; } = [];

    /// <summary>Null until the match starts.</summary>
    public MatchStateData? matchStateData { get; private set; }

    public int whoStartedRound { get; private set; }

    /// <summary>Hand wins that end a round, and round wins that end the match.</summary>
    public int maxHand { get; private set; }

    public int maxRound { get; private set; }

    public PlayerMove? playerMove1 { get; private set; }
    public PlayerMove? playerMove2 { get; private set; }
    public int player1Score { get; private set; }
    public int player2Score { get; private set; }
    public int player1RoundsWon { get; private set; }
    public int player2RoundsWon { get; private set; }
    public int player1HandsWon { get; private set; }
    public int player2HandsWon { get; private set; }
    public int handNumber { get; private set; }

    /// <summary>True once the result is sent; every later move is refused.</summary>
    public bool Finished { get; private set; }

    public Server(WebSocketConnection webSocketConnection)
    {
        owner = App.Current;
        this.webSocketConnection = webSocketConnection;
        webSocketConnection.OnReceiveMessage += Received;
        var data = DataHolder.Instance.GameData;
        foreach (var card in data.GetNotPurchaseCards().Values.Concat(data.GetPurchaseCards().Values))
            cardModel.TryAdd(card.tblKickwardeGameCard_ID, card);
        arenaModel = data.GetSelectedArena();
        maxHand = 2;
        maxRound = 2;
        Log.ServerLog("Server Start");
    }

    /// <summary>Stops listening: a later connection's referee takes over, or the match is over.</summary>
    public void Detach() => webSocketConnection.OnReceiveMessage -= Received;

    private void Received(ReceiveMessage message) => owner.Post(() => Handle(message));

    /// <summary>One envelope, on the main thread; its own echoed messages and other kinds are passed over.</summary>
    internal void Handle(ReceiveMessage message)
    {
        Log.ServerLog(message.data ?? "");
        if (message.playerId == Client.RefereeId)
            return;
        if (!MessageNames.TryGame(message.state, out var state))
        {
            Log.ServerWarning("Unknown state: " + message.state);
            return;
        }
        if (state == State.PlayerInitializationData)
            Initialization(message.playerId, RoomJson.Read<PlayerInitializationData>(message.data));
        else if (state == State.PlayerMove)
            Move(message.playerId, RoomJson.Read<PlayerMove>(message.data));
    }

    private void Send<T>(State state, T body) =>
        webSocketConnection.Send(new SendMessage<T>(Client.RefereeId, state.ToString(), body));
}
