/*
 * Plays one phone on the matchmaking hub. ConnectAsync builds the connection, lets the constructor
 * register the handlers, and only then starts it. The handlers put incoming calls into one
 * channel, and NextAsync and ArrivedAsync take them out in the order they came, so a call read by
 * one is gone for the other. The remaining methods invoke the hub's own methods.
 */
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Server.Tests.Support;

/// <summary>One phone's connection to the matchmaking hub over long polling, recording every call the hub makes on it.</summary>
public sealed class HubPlayer : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// A call is recorded only if a handler is registered under its name. These carry two texts;
    /// "LoadPreviousMessages" carries one and is registered separately.
    /// </summary>
    private static readonly string[] TwoArgumentCalls =
        ["MatchFound", "ReceiveRoomMessage", "JoinedRoom", "PlayerJoinedRoom", "PlayerLeftRoom", "LeftRoom"];

    private readonly HubConnection connection;
    private readonly Channel<HubCall> calls = Channel.CreateUnbounded<HubCall>();

    private HubPlayer(HubConnection connection, Player player, int gameId)
    {
        this.connection = connection;
        Player = player;
        GameId = gameId;
        // Registered before the connection starts, so a call made right after connecting is not
        // missed. The channel is unbounded, so TryWrite does not have to wait for a reader.
        foreach (var name in TwoArgumentCalls)
            connection.On<string, string>(name, (first, second) => calls.Writer.TryWrite(new HubCall(name, [first, second])));
        connection.On<string>("LoadPreviousMessages", list => calls.Writer.TryWrite(new HubCall("LoadPreviousMessages", [list])));
    }

    public Player Player { get; }
    public int GameId { get; }

    public static async Task<HubPlayer> ConnectAsync(TestServer server, Player player, int gameId = 11001)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Server.BaseAddress, "MatchMaking/11"), HttpTransportType.LongPolling)
            .Build();
        var hubPlayer = new HubPlayer(connection, player, gameId);
        await connection.StartAsync();
        return hubPlayer;
    }

    /// <summary>
    /// The hub method takes its request as a single text argument, so the object is serialised here
    /// and not left to SignalR.
    /// </summary>
    public Task JoinMatchmakingAsync() => connection.InvokeAsync("JoinMatchmaking", JsonSerializer.Serialize(new
    {
        ProfileID = Player.Id,
        ProfileName = $"بازیکن {Player.Id}",
        AvatarID = "",
        GameID = GameId,
        LevelID = 1,
        Capacity = 2,
        MatchmakingTimeout = 11,
        RoomTimeOut = 500,
    }));

    public Task JoinRoomAsync(string room) => connection.InvokeAsync("JoinRoom", room, JsonSerializer.Serialize(new
    {
        ProfileID = Player.Id,
        ProfileName = $"بازیکن {Player.Id}",
        AvatarID = "",
        GameID = GameId,
        LevelID = 1,
    }));

    public Task SendAsync(string room, string text) => connection.InvokeAsync("SendMessageToRoom", room, text);

    public Task LeaveAsync(string room) => connection.InvokeAsync("LeaveRoom", room);

    public Task StopAsync() => connection.StopAsync();

    public Task InvokeRawAsync(string method, params object[] arguments) => connection.InvokeCoreAsync(method, arguments);

    /// <summary>Waits for the next call the hub makes, which must be the one named.</summary>
    public async Task<HubCall> NextAsync(string name)
    {
        // Ends the wait with a cancellation after 20 seconds, so a call that never comes fails the
        // test instead of hanging it.
        using var patience = new CancellationTokenSource(Patience);
        var call = await calls.Reader.ReadAsync(patience.Token);
        // A call with another name fails the test and is not skipped, so a test must read calls in
        // the order the hub makes them.
        Assert.Equal(name, call.Name);
        return call;
    }

    /// <summary>
    /// The calls that arrived before the hub answered one more invocation. The hub answers in order, so this is
    /// everything it sent so far.
    /// </summary>
    public async Task<List<HubCall>> ArrivedAsync()
    {
        // Serves as a marker: InvokeAsync completes once the hub has answered, and TryRead then
        // empties the channel without waiting.
        await connection.InvokeAsync("LeaveRoom", "");
        var arrived = new List<HubCall>();
        while (calls.Reader.TryRead(out var call))
            arrived.Add(call);
        return arrived;
    }

    public async ValueTask DisposeAsync() => await connection.DisposeAsync();
}
