using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Game.Online.NewSocket;

#pragma warning disable CS8981 // The hub client keeps the name the rest of the game knows it by.
public sealed partial class matchmaking
#pragma warning restore CS8981
{
    /// <summary>Seconds without a word from the hub before the connection counts as lost.</summary>
    public const int ServerTimeoutSeconds = 60;

    /// <summary>Seconds between the client's own signs of life.</summary>
    public const int KeepAliveSeconds = 30;

    /// <summary>
    /// Seconds a call waits for the hub's answer before it counts as failed, on the real clock: a line that stalls
    /// without a word must not hold the match, whose clock stands while a call is out.
    /// </summary>
    public const int CallTimeoutSeconds = 10;

    /// <summary>Connects and joins matchmaking; a failure gives the search up, and the flow goes on with the bot.</summary>
    private async Task Initial()
    {
        StopConnection();
        var built = Build();
        connection = built;
        try
        {
            await calls!.Run(() => built.StartAsync());
            App.Log.Info("matchmaking Connected to SignalR server!");
            var profile = DataHolder.Instance.PlayerResources
                          ?? throw new InvalidOperationException("The data store holds no profile.");
            var body = HubJson.Write(JoinMatchmakingBody.From(profile, ArenaBasedGameID));
            await calls.Run(() => built.InvokeAsync(HubNames.JoinMatchmaking, body));
            App.Log.Info("JoinMatchmaking sent.");
        }
        catch (Exception error)
        {
            App.Log.Warning("matchmaking Error connecting to SignalR server: " + error.Message);
            SearchLost();
        }
    }

    private HubConnection Build()
    {
        var built = new HubConnectionBuilder()
            .WithUrl(serverLink, HttpTransportType.LongPolling)
            .WithAutomaticReconnect(new RetryPolicy())
            .WithServerTimeout(TimeSpan.FromSeconds(ServerTimeoutSeconds))
            .WithKeepAliveInterval(TimeSpan.FromSeconds(KeepAliveSeconds))
            .Build();
        built.On<string, string>(HubNames.MatchFound, (room, players) => OnMain(() => MatchFound(room, players)));
        built.On<string, string>(HubNames.ReceiveRoomMessage, (profile, text) => OnMain(() => ReceiveRoomMessage(profile, text)));
        built.On<string>(HubNames.LoadPreviousMessages, text => OnMain(() => LoadPreviousMessages(text)));
        built.On<string, string>(HubNames.JoinedRoom, (room, player) => OnMain(() => JoinedRoom(room, player)));
        built.On<string, string>(HubNames.PlayerJoinedRoom, (room, player) => OnMain(() => PlayerJoinedRoom(room, player)));
        built.On<string, string>(HubNames.PlayerLeftRoom, (room, player) => OnMain(() => PlayerLeftRoom(room, player)));
        built.On<string, string>(HubNames.LeftRoom, (room, player) => OnMain(() => LeftRoom(room, player)));
        built.Closed += error => OnMain(() => Closed(built, error));
        built.Reconnecting += _ => OnMain(() => Reconnecting(built));
        built.Reconnected += _ => OnMain(() => Reconnected(built));
        return built;
    }

    /// <summary>The hub's calls come on its own threads; each is handled on the main thread, while this client lives.</summary>
    private Task OnMain(Action handler) => OnMain(() =>
    {
        handler();
        return Task.CompletedTask;
    });

    private Task OnMain(Func<Task> handler)
    {
        owner?.Post(() =>
        {
            if (!Node.IsDestroyed)
                handler().Forget();
        });
        return Task.CompletedTask;
    }

    private void Closed(HubConnection closed, Exception? error)
    {
        if (closed != connection)
            return;
        EndReconnect();
        if (error is not null)
            App.Log.Warning("matchmaking Connection closed: " + error.Message);
        SearchLost();
        RoomLost();
    }

    private void Reconnecting(HubConnection dropped)
    {
        if (dropped != connection)
            return;
        App.Log.Warning("matchmaking Reconnecting to SignalR...");
        // A reconnect is a question to the hub until it answers, so a headless clock waits for it, as for the search.
        reconnectWork ??= App.BeginExternalWork();
        // The hub forgets a search whose connection dropped, so it would never be answered.
        SearchLost();
        RoomLost();
    }

    private void Reconnected(HubConnection back)
    {
        if (back != connection)
            return;
        App.Log.Warning("matchmaking Reconnected to SignalR...");
        EndReconnect();
        JoinAgain().Forget();
    }

    private void EndReconnect()
    {
        reconnectWork?.Dispose();
        reconnectWork = null;
    }

    /// <summary>No human opponent can come: the flow shows the toast and goes on with the bot, the entry being paid.</summary>
    private void SearchLost()
    {
        if (EndSearch())
            NS_MatchMaking.Instance?.FoundNobody().Forget();
    }
}
