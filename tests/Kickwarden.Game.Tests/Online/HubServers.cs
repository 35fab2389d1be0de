using Kickwarden.Server;

namespace Kickwarden.Game.Tests.Online;

/// <summary>A real game server on loopback whose hub ends a lone search after a set time.</summary>
public abstract class HubServer(TimeSpan searchTime) : IAsyncLifetime
{
    private KickwardenServer? server;

    public Uri Address => server?.BaseAddress ?? throw new InvalidOperationException("The server has not started.");

    public async Task InitializeAsync() => server = await KickwardenServer.StartAsync(new ServerOptions
    {
        DataDir = Directory.CreateTempSubdirectory("kickwarden-hub-").FullName,
        LogToConsole = false,
        MatchmakingTimeout = searchTime,
    });

    public async Task DisposeAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
    }
}

/// <summary>A lone searcher meets the bot half a second after asking.</summary>
public sealed class QuickSearchServer() : HubServer(TimeSpan.FromMilliseconds(500));

/// <summary>A searcher waits long enough for a second player to come.</summary>
public sealed class PatientSearchServer() : HubServer(TimeSpan.FromSeconds(30));
