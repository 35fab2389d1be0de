using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text.Json;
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
    public async Task<Player> NewGuestAsync(int coins = 55, bool initGame = true)
    {
        var body = new Dictionary<string, object?>
        {
            ["tblProfile_ProfileToken"] = "", ["tblProfile_ProfileName"] = "ماسپایک-3f2a", ["tblProfile_Email"] = "3f2a@guest",
            ["tblProfile_Mobile"] = "09000000000", ["tblProfile_DefaultAvatar"] = "", ["tblProfile_DeviceID"] = "3f2a9c",
            ["tblProfile_Coin"] = coins, ["tblProfile_Cup"] = 0, ["tblProfile_Win"] = 0, ["tblProfile_Lose"] = 0,
            ["tblProfile_Level"] = 1, ["tblProfile_XP"] = 0, ["tblProfile_AppID"] = 11,
        };
        using var reply = await Http.PostAsJsonAsync("Profile/Insert", body);
        reply.EnsureSuccessStatusCode();
        var profile = await reply.Content.ReadFromJsonAsync<JsonElement>();
        var player = new Player(Http, profile.GetProperty("tblProfile_ID").GetInt32(),
            profile.GetProperty("tblProfile_ProfileToken").GetString()!);
        if (initGame)
            (await player.GetAsync("KickwardeGameCardProfile/InitGame", byProfileId: true)).EnsureSuccessStatusCode();
        return player;
    }

    /// <summary>Logs the player in with the number, reading the code from the text message; gives the new token.</summary>
    public async Task<string> LogInAsync(Player player, string number)
    {
        var attempt = await player.PostJsonAsync("Authentication/Step1", new { Mobile = number });
        var code = LoginCodes.Last(TextMessages);
        var reply = await player.PostJsonAsync("Authentication/Step2",
            new { Token = attempt.GetProperty("token").GetString(), OTP = code, Mobile = number, AppID = 30, DeviceID = "3f2a9c" });
        return reply.GetProperty("TokenValue").GetString()!;
    }
}
