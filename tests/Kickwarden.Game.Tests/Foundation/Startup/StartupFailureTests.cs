/*
 * Covers starts that cannot go the usual way. One launches against a port where nothing listens,
 * expects the splash to stay with its failure panel, then presses retry and sees the same failure
 * again. The other uses a working server but a start scene that does not exist, and expects the
 * menu.
 */
using System.Net;
using System.Net.Sockets;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Foundation.Startup;

public sealed class StartupFailureTests
{
    /// <summary>A loopback address nothing listens on.</summary>
    private static Uri DeadServer()
    {
        // Port 0 lets the system pick a free port. Stopping the listener frees it again, so a
        // connection to it is refused.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }

    [Fact]
    public async Task Without_a_server_the_splash_stays_with_the_message_and_a_retry_that_runs_the_road_again()
    {
        using var player = GamePlayers.Launch(DeadServer());
        player.ExpectError("Connection refused");
        player.ExpectError("Failed to retrieve profile data");

        await player.WaitUntil(() => player.Sees("Splash/ConnectionFailed"), 30);
        await player.Run(1);
        player.Screenshot("splash-failed");
        Assert.Equal("SplashScene", player.App.Scenes.Active.Name);
        using (player.App.Enter())
            Assert.Null(SaveLoadSystem.Instance.Data!.GetPlayerProfileData());

        // The retry button is taken as the last child of the panel, so adding a child after it
        // would break this tap.
        await player.Tap(player.Find("Splash/ConnectionFailed/Panel")!.Children[^1]);
        // The panel must first be seen to go; otherwise the next wait would be met at once by the
        // old failure.
        await player.WaitUntil(() => !player.Sees("Splash/ConnectionFailed"), 10);
        await player.WaitUntil(() => player.Sees("Splash/ConnectionFailed"), 30);
        // The second run of the road must not leave a second veil among the kept roots.
        Assert.Single(player.App.Scenes.Kept, root => root.Name == "LoadingVeil");
    }

    [Fact]
    public async Task An_unknown_start_scene_ends_the_road_in_the_menu()
    {
        var server = new ServerFixture();
        await server.InitializeAsync();
        try
        {
            using var player = GamePlayers.Launch(server.Address, startScene: "NoSuchScene");
            await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene", 120);
        }
        finally
        {
            await server.DisposeAsync();
        }
    }
}
