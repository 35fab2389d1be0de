using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Online.Room.Socket;

namespace Kickwarden.Game.Online.Room;

/// <summary>
/// The room finder. When the service confirms the player's own join it makes the player's client, and as room
/// player 1 the referee first, so the referee sees each message before the client. A second join of the player's
/// own, after a reconnect, keeps both.
/// </summary>
public sealed class FindMatch : IFindMatch
{
    public const int ReconnectAttempts = 5;
    public const int ReconnectDelayMs = 5000;

    private readonly App owner;
    private readonly string url;
    private readonly int profileId;
    private readonly string? token;
    private IDisposable? searchWork;

    public FindMatch(string url, int profileId, string? token = null)
    {
        owner = App.Current;
        this.url = url;
        this.profileId = profileId;
        this.token = token;
    }

    public WebSocketConnection? socket { get; private set; }
    public IClient? Client { get; private set; }
    public Referee.Server? Server { get; private set; }

    public event Action? OnSocketClose;
    public event Action<IClient>? OnClientConnect;
    public event Action<Joined>? OnJoined;
    public event Action<OpponentNotFound>? OnOpponentNotFound;
    public event Action<Filled>? OnFilled;
    public event Action<Left>? OnLeft;

    public void StartFinding() => Start().Forget();

    public void SocketClose() => OnSocketClose?.Invoke();

    public void DisconnectClient()
    {
        EndSearch();
        socket?.Disconnect();
    }

    private async Task Start()
    {
        // Until the match starts or the search ends, the app's clock waits for the room, as it waits for a request.
        searchWork ??= owner.BeginExternalWork();
        var connection = new WebSocketConnection(ReconnectAttempts, ReconnectDelayMs);
        if (!string.IsNullOrEmpty(token))
            connection.RequestHeaders[Api.Core.ApiControllerScriptable.TokenHeader] = token;
        connection.OnReceiveMessage += Received;
        connection.OnSocketClose += Closed;
        socket = connection;
        try
        {
            await connection.StartSocketAsync(url);
        }
        catch (Exception error) when (error is UriFormatException or ArgumentException)
        {
            owner.Log.Error("The room search could not start: " + error.Message);
            EndSearch();
        }
    }

    // A close before the match starts ends the search: the matchmaking goes on with the bot.
    private void Closed()
    {
        EndSearch();
        SocketClose();
    }

    private void EndSearch()
    {
        Interlocked.Exchange(ref searchWork, null)?.Dispose();
    }

    private void Received(ReceiveMessage message) => owner.Post(() => Later(message).Forget());

    private async Task Later(ReceiveMessage message)
    {
        await owner.Timers.NextFrame();
        if (!MessageNames.TryService(message.state, out var state))
            return;
        switch (state)
        {
            case ServerState.joined:
                Joined(RoomJson.Read<Joined>(message.data));
                break;
            case ServerState.filled:
                OnFilled?.Invoke(RoomJson.Read<Filled>(message.data));
                break;
            case ServerState.opponentNotFound:
                EndSearch();
                OnOpponentNotFound?.Invoke(RoomJson.Read<OpponentNotFound>(message.data));
                break;
            case ServerState.left:
                OnLeft?.Invoke(RoomJson.Read<Left>(message.data));
                break;
        }
    }

    private void Joined(Joined joined)
    {
        OnJoined?.Invoke(joined);
        if (joined.user_id != profileId.ToString(CultureInfo.InvariantCulture) || socket is not { } connection)
            return;
        if (Client is not null)
        {
            Log.ClientLog("joined again as player " + joined.player_id + "; the client and referee stay");
            return;
        }
        if (joined.player_id == 1)
            Server = new Referee.Server(connection);
        Log.ClientLog("joined.player_id :" + joined.player_id);
        var client = new Client(connection, joined.player_id);
        client.OnMatchStart += _ => EndSearch();
        Client = client;
        OnClientConnect?.Invoke(client);
    }
}
