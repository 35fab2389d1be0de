/*
 * Checks that a headless tap behaves like a finger: it reaches the node it aims at, or throws and
 * names the node in the way. Each case builds the same panel, button and face, adds one obstacle,
 * and then taps the button.
 */
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Headless;

public sealed class TapTests
{
    /// <summary>
    /// The taker is the path expected in the error; null means that nothing was hit, and an empty
    /// string means that the tap must succeed.
    /// </summary>
    [Theory]
    [InlineData("covered by a dialog", "Panel/Cover")]
    [InlineData("under a veil", "Veil")]
    [InlineData("letting presses through", "Panel")]
    [InlineData("over nothing", null)]
    [InlineData("on its own face", "")]
    public async Task A_tap_lands_on_the_node_it_aims_at_or_fails_naming_what_took_it(string road, string? taker)
    {
        using var player = TestApps.Player();
        var scene = player.App.Scenes.Active;
        var under = new Box();
        var target = new Box();
        var root = scene.Add(TestApps.Screen("Panel").With(under));
        var button = root.Add(TestApps.Sized("Button", 200, 100).With(target));
        // The face covers the button's centre, so the tap hits this child and the click must still
        // count for the button.
        var face = button.Add(TestApps.Sized("Face", 100, 50).With(new Image()));
        switch (road)
        {
            case "covered by a dialog":
                root.Add(TestApps.Sized("Cover", 400, 400).With(new Box()));
                break;
            case "under a veil":
                scene.Add(TestApps.Screen("Veil").With(new Canvas { SortOrder = 900 }, new Box()));
                break;
            case "letting presses through":
                // Takes the button and its face out of hit testing, which leaves the panel behind
                // them to be hit.
                button.Add(new FadeGroup { BlocksRaycasts = false });
                break;
            case "over nothing":
                // Button, face and panel must all be switched off, or the tap would find the next
                // one behind.
                target.RaycastTarget = false;
                face.GetComponent<Image>()!.RaycastTarget = false;
                under.RaycastTarget = false;
                break;
        }

        if (taker == "")
        {
            await player.Tap(button);
            Assert.Equal(1, target.Clicks);
            return;
        }

        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => player.Tap("Panel/Button"));
        Assert.Contains("Panel/Button", failure.Message);
        Assert.Contains(taker is null ? "nothing" : $"'{taker}'", failure.Message);
        // A refused tap must have no side effect, so even the panel that would have taken it
        // counts no click.
        Assert.Equal((0, 0), (target.Clicks, under.Clicks));
    }
}
