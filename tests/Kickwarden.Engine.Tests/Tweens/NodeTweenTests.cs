/*
 * Checks tweens bound to scene nodes: they advance with the app's clock as the headless player
 * runs, resume their awaiters with the app current, and end when their node is destroyed. Tweens
 * are made while the app is entered. The last test needs no app, as it turns a node directly.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class NodeTweenTests
{
    [Fact]
    public async Task A_node_tween_runs_on_the_app_clock_and_is_awaited_on_its_main_thread()
    {
        using var player = TestApps.Player();
        var node = player.App.Scenes.Active.Add(TestApps.Sized("Mover", 10, 10));
        var finishedOnMainThread = false;

        using (player.App.Enter())
        {
            // Runs at once up to its await, so the app's context is captured while the app is
            // still entered.
            Run().Forget();

            async Task Run()
            {
                await node.MoveAnchoredTo(new Vector2(300, 0), 1).SetEase(Ease.Linear).AsTask();
                finishedOnMainThread = App.CurrentOrNull == player.App;
            }
        }

        await player.Run(0.5);
        // Half of 300 is 150. One frame moves the node 5 units, so the range allows two frames
        // either way.
        Assert.InRange(node.AnchoredPosition.X, 140, 160);
        await player.WaitUntil(() => finishedOnMainThread);
        Assert.Equal(300, node.AnchoredPosition.X);
    }

    [Fact]
    public async Task Destroying_a_node_ends_its_tweens_quietly()
    {
        using var player = TestApps.Player();
        var node = player.App.Scenes.Active.Add(TestApps.Sized("Spinner", 10, 10));
        var completed = false;
        using (player.App.Enter())
            node.RotateTo(new Vector3(0, 1260, 0), 3.5f, RotateMode.Full).OnComplete(() => completed = true);

        await player.Run(1);
        node.Destroy();
        // Makes four seconds in all, past the tween's 3.5, so a tween that had outlived its node
        // would have completed by now.
        await player.Run(3);

        Assert.False(completed);
        Assert.Equal(0, player.App.Tweens.Count);
    }

    [Fact]
    public void Turning_about_the_canvas_axes_adds_to_the_current_turn()
    {
        var card = new Node("Card");
        card.Rotate(new Vector3(0, 20, 0), worldAxes: true);
        card.Rotate(new Vector3(0, 20, 0), worldAxes: true);
        // The turn is read back as Euler angles, so a small rounding error is allowed for.
        Assert.Equal(40, card.LocalEuler.Y, 3);
    }
}
