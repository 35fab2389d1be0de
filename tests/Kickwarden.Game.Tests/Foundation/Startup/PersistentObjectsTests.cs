/*
 * Launches the game to the menu and checks that the log file and the loading veil are still there,
 * then shows a toast and follows its slip onto the screen and off again.
 */
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Foundation.Startup;

public sealed class PersistentObjectsTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_toast_logger_and_veil_outlive_the_start_up_and_the_toast_drops_in_and_leaves()
    {
        using var player = GamePlayers.Launch(server.Address);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene", 120);
        Assert.True(File.Exists(Path.Combine(player.App.DataDirectory, "runtime_log.txt")));
        Assert.Contains(player.App.Scenes.Kept, root => root.Name == "LoadingVeil");

        using (player.App.Enter())
            ToastCanvas.Instance!.ShowToast("سکه رایگان هر 24 ساعت قابل برداشت است", 3, false);
        // The toast is asked to stay 3 seconds. It is looked at after 0.6, when it must be inside
        // the canvas height, and again after 4.1 in all, when it must be beyond it.
        await player.Run(0.6);
        var slip = player.Find("ToastCanvas/Slip")!;
        Assert.True(slip.Position.Y < player.App.Screen.CanvasSize.Y, "The toast should be on screen.");
        player.Screenshot("toast");
        await player.Run(3.5);
        Assert.True(slip.Position.Y > player.App.Screen.CanvasSize.Y, "The toast should have left.");
    }
}
