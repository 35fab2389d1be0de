/*
 * Runs two headless apps side by side and changes input, preferences and clock speed in one of
 * them at a time, to show that the other keeps its own values.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Tests.Fixtures;

namespace Kickwarden.Engine.Tests.Headless;

public sealed class SideBySideTests
{
    [Fact]
    public async Task Two_apps_in_one_process_share_no_state()
    {
        using var left = TestApps.Player(seed: 1);
        using var right = TestApps.Player(seed: 2);
        var leftBox = new Box();
        var rightBox = new Box();
        left.App.Scenes.Active.Add(TestApps.Screen().With(leftBox));
        right.App.Scenes.Active.Add(TestApps.Screen().With(rightBox));
        left.App.Preferences.SetInt("mute", 1);
        right.App.Clock.TimeScale = 0.5f;

        await left.Tap("Screen");
        // Drives both apps until the slowed one has reached one second. At half speed that takes
        // two seconds of running, which the other clock must show, less a small slack.
        await HeadlessPlayer.WaitUntilAll(() => right.App.Clock.Time >= 1, 10, left, right);

        Assert.Equal((1, 0), (leftBox.Clicks, rightBox.Clicks));
        Assert.Equal(0, right.App.Preferences.GetInt("mute"));
        Assert.NotEqual(left.App.DeviceId, right.App.DeviceId);
        Assert.True(left.App.Clock.Time >= 2 - 0.05);
    }
}
