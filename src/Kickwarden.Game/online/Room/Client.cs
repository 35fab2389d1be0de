using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Online.Room.Socket;

namespace Kickwarden.Game.Online.Room;

/// <summary>
/// A room player's client. It reads only the referee's envelopes (number 3) and raises them as events on the
/// connection's thread; its listeners move to the main thread themselves. The referee's results are kept until the
/// match listens: the opponent may move while this phone is still setting its match screen up.
/// </summary>
public sealed class Client : IClient
{
    public const int RefereeId = 3;

    private readonly WebSocketConnection webSocketConnection;

    // The connection's thread keeps and raises results, the main thread lets them go: one at a time, so none overtakes.
    private readonly Lock results = new();
    private readonly Queue<Action> kept = new();
    private bool listening;

    public Client(WebSocketConnection webSocketConnection, int id)
    {
        this.webSocketConnection = webSocketConnection;
        webSocketConnection.OnReceiveMessage += Received;
        Log.ClientLog("Client Start");
        playerId = id;
    }

    public event Action<MatchStart>? OnMatchStart;
    public event Action<PlayerMoveResult>? OnPlayerMoveResult;
    public event Action<HandResult>? OnHandResult;
    public event Action<RoundResult>? OnRoundResult;
    public event Action<GameResult>? OnGameResult;

    public MatchStart? MatchStart { get; set; }

    public int playerId { get; set; }

    public void SendPlayerInitializationData(PlayerInitializationData init) =>
        webSocketConnection.Send(new SendMessage<PlayerInitializationData>(playerId, nameof(State.PlayerInitializationData), init));

    public void SendPlayerMove(PlayerMove playerMove) =>
        webSocketConnection.Send(new SendMessage<PlayerMove>(playerId, nameof(State.PlayerMove), playerMove));

    public void Listen()
    {
        lock (results)
        {
            listening = true;
            while (kept.TryDequeue(out var raise))
                raise();
        }
    }

    private void Result(Action raise)
    {
        lock (results)
        {
            if (listening)
                raise();
            else
                kept.Enqueue(raise);
        }
    }

    private void Received(ReceiveMessage message)
    {
        Log.ClientLog(message.state + message.playerId);
        if (message.playerId != RefereeId || !MessageNames.TryGame(message.state, out var state))
            return;
        switch (state)
        {
            case State.PlayerMoveResult:
                var move = RoomJson.Read<PlayerMoveResult>(message.data);
                Log.ClientLog("PlayerMoveResult : " + move.playerId);
                Result(() => OnPlayerMoveResult?.Invoke(move));
                break;
            case State.HandResult:
                var hand = RoomJson.Read<HandResult>(message.data);
                Log.ClientLog("HandResult : " + hand.result);
                Result(() => OnHandResult?.Invoke(hand));
                break;
            case State.RoundResult:
                var round = RoomJson.Read<RoundResult>(message.data);
                Result(() => OnRoundResult?.Invoke(round));
                break;
            case State.MatchStart:
                var start = RoomJson.Read<MatchStart>(message.data);
                Log.ClientLog("MatchStart");
                OnMatchStart?.Invoke(start);
                MatchStart = start;
                break;
            case State.GameResult:
                var game = RoomJson.Read<GameResult>(message.data);
                Result(() => OnGameResult?.Invoke(game));
                break;
        }
    }
}
