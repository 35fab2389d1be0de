using Kickwarden.Server;

namespace Kickwarden.Game.Tests.Fixtures;

/// <summary>A real game server on a free loopback port, shared by one test class, with its own data folder.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    private KickwardenServer? server;

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("kickwarden-server-").FullName;

    public Uri Address => server?.BaseAddress ?? throw new InvalidOperationException("The server has not started.");

    public KickwardenServer Server => server ?? throw new InvalidOperationException("The server has not started.");

    /// <summary>The text messages the server "sent", newest last.</summary>
    public List<string> TextMessages { get; } = [];

    public async Task InitializeAsync() =>
        server = await KickwardenServer.StartAsync(new ServerOptions
        {
            DataDir = DataDirectory,
            LogToConsole = false,
            OnTextMessage = message =>
            {
                lock (TextMessages)
                    TextMessages.Add(message);
            },
        });

    public async Task DisposeAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
    }
}
