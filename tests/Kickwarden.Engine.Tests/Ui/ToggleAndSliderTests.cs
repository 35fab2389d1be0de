/*
 * Drives toggles and a slider through a headless player, then checks both the widgets' state and
 * the nodes that show it. Both tests subscribe to OnValueChanged before the first gesture, so the
 * recorded list holds the changes in the order they fired. The gestures are awaited one by one,
 * because each starts from the state the last one left.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ToggleAndSliderTests
{
    [Fact]
    public async Task Toggles_in_a_group_are_on_one_at_a_time_and_the_one_on_stays_on()
    {
        using var player = TestApps.Player();
        var screen = player.Add(TestApps.Screen());
        var group = screen.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var changes = new List<(int, bool)>();
        for (var i = 0; i < toggles.Length; i++)
        {
            var check = new Node("Check");
            // A copy for this pass: the lambda would otherwise capture the one loop variable, and
            // each event would report 3.
            var index = i;
            toggles[i] = new Toggle { Group = group, Checkmark = check };
            toggles[i].OnValueChanged += on => changes.Add((index, on));
            screen.Add(TestApps.Sized($"Tab{i}", 200, 140, x: 250 * (i - 1)).With(new Image()).With(toggles[i])).Add(check);
        }

        await player.Tap("Screen/Tab0");
        await player.Tap("Screen/Tab2");
        // Tab2 is already on, so this tap must add nothing to the list of changes.
        await player.Tap("Screen/Tab2");

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        // The second tap turns Tab0 off before it turns Tab2 on.
        Assert.Equal([(0, true), (0, false), (2, true)], changes);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.Checkmark!.ActiveSelf));
        Assert.Same(toggles[2], group.ActiveToggle);

        group.AllowSwitchOff = true;
        await player.Tap("Screen/Tab2");
        Assert.False(group.AnyOn);
    }

    [Fact]
    public async Task Dragging_across_a_slider_sets_its_value_in_whole_steps_and_moves_fill_and_handle()
    {
        using var player = TestApps.Player();
        var fill = new Node("Fill") { SizeDelta = Vector2.Zero };
        var handle = new Node("Handle") { SizeDelta = new Vector2(60, 60) };
        var slider = new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, Fill = fill, Handle = handle };
        var values = new List<float>();
        slider.OnValueChanged += values.Add;
        var bar = player.Add(TestApps.Screen()).Add(TestApps.Sized("Volume", 800, 60).With(new Image()).With(slider));
        bar.With(fill, handle.With(new Image()));
        player.Step();

        // From the middle, 160 pixels right is 320 of the bar's 800 units: four tenths further.
        await player.Drag(bar, new Vector2(160, 0));

        // The press at the middle gives 5 on the range 0 to 10, and four tenths more adds 4.
        Assert.Equal(9, slider.Value);
        Assert.Equal(5, values[0]);
        Assert.All(values, value => Assert.Equal(MathF.Round(value), value));
        Assert.Equal(new Vector2(0.9f, 1), fill.AnchorMax);
        Assert.Equal(0.9f, handle.AnchorMin.X, 4);

        slider.Interactable = false;
        // A tap at the middle would set 5 if the slider still took input.
        await player.Tap(bar);
        Assert.Equal(9, slider.Value);
    }
}
