/*
 * Checks the loading veil, which covers the screen with either a still or a spinning ball. Veil
 * adds it to the active scene and calls Init, after which it is hidden and reachable as
 * FakeLoading.instance. ToggleScreen then takes two flags: the first shows or hides the veil, the
 * second picks the spinning ball over the still one.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class FakeLoadingTests
{
    private static FakeLoading Veil(HeadlessPlayer player)
    {
        var (still, spinning) = (new Node("Ball"), new Node("SpinningBall"));
        var veil = new FakeLoading { Toop = still, RealToop = spinning };
        player.App.Scenes.Active.Add(new Node("Veil").Stretch().With(veil).With(still, spinning));
        veil.Init();
        return veil;
    }

    [Fact]
    public void The_veil_starts_hidden_and_hiding_it_with_the_still_ball_keeps_it_hidden()
    {
        using var player = TestApps.Start();
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var veil = Veil(player);
        Assert.Same(veil, FakeLoading.instance);
        Assert.False(player.Sees("Veil"));

        veil.ToggleScreen(false, false);

        Assert.False(player.Sees("Veil"));
        Assert.Contains(lines, line => line is { Level: LogLevel.Info, Message: "toggling loading : False False" });
    }

    [Fact]
    public void The_spinning_ball_shows_alone_and_turns_once_a_second_however_often_it_is_shown()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var veil = Veil(player);

        veil.ToggleScreen(true, true);
        Assert.True(player.Sees("Veil/SpinningBall"));
        Assert.False(player.Sees("Veil/Ball"));
        player.Play(0.25);
        // One turn a second is 360 degrees, so a quarter of a second gives -90, the minus sign
        // being the direction of the spin.
        Assert.Equal(-90, veil.RealToop.LocalEuler.Z, 0.5);

        veil.ToggleScreen(false, true);
        veil.ToggleScreen(true, true);
        player.Play(1);
        // A further second is one whole turn and ends at -90 again, whereas a ball set back to
        // zero on being shown would read 0.
        Assert.Equal(-90, veil.RealToop.LocalEuler.Z, 0.5);

        veil.ToggleScreen(true, false);
        Assert.True(player.Sees("Veil/Ball"));
        Assert.False(player.Sees("Veil/SpinningBall"));
    }
}
