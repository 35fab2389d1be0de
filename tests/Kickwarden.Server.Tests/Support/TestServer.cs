using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Kickwarden.Server.Tests.Support;

/// <summary>A real server on a free loopback port, with a test clock and its own data folder.</summary>
public sealed class TestServer : IAsyncLifetime
{
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private KickwardenServer? server;

    public TestFolder DataDir { get; } = new();
    public FakeTimeProvider Clock { get; } = new(Start);
    public ConcurrentQueue<string> TextMessages { get; } = new();
    public HttpClient Http { get; private set; } = null!;
    public KickwardenServer Server => server ?? throw new InvalidOperationException("Not started.");

    public async Task InitializeAsync()
    {
        server = await KickwardenServer.StartAsync(new ServerOptions
        {
            DataDir = DataDir.Path,
            TimeProvider = Clock,
            OnTextMessage = TextMessages.Enqueue,
            LogToConsole = false,
        });
        Http = new HttpClient { BaseAddress = server.BaseAddress };
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        if (server is not null)
            await server.DisposeAsync();
        DataDir.Dispose();
    }

    /// <summary>A new guest, made as the game makes one on its first start, with its starter cards unless asked not to.</summary>
    public Task<Player> NewGuestAsync(int coins = 55, bool initGame = true) => Player.NewGuestAsync(Http, coins, initGame);

    /// <summary>Logs the player in with the number, reading the code from the text message; gives the new token.</summary>
    public async Task<string> LogInAsync(Player player, string number)
    {
        var attempt = await player.PostJsonAsync("Authentication/Step1", new { Mobile = number });
        var code = LoginCodes.Last(TextMessages);
        var reply = await player.PostJsonAsync("Authentication/Step2",
            new { Token = attempt.Text("token"), OTP = code, Mobile = number, AppID = 30, DeviceID = "3f2a9c" });
        return reply.GetProperty("TokenValue").GetString()!;
    }
}
