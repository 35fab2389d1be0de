/*
 * Drives the tab bar, counter pill and input field by taps and typed keys, then reads back their
 * state, text and position. The factories hand their components out through out parameters, so a
 * test holds the control itself once Show has put the tree on screen. Layout runs right to left,
 * so the earlier piece has the greater X.
 */
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

public sealed class ControlTests
{
    [Fact]
    public async Task The_first_tab_starts_on_at_the_right_and_a_tap_moves_the_light_to_another()
    {
        using var player = KitPlayer.Start();
        Toggle[] tabs = null!;
        player.Show(() => TabBar(out tabs, "کارت‌ها", "سکه", "آواتارها"));

        Assert.True(tabs[0].Node.WorldCenter.X > tabs[1].Node.WorldCenter.X);
        Assert.Equal([true, false, false], tabs.Select(tab => tab.IsOn));
        await player.Tap(tabs[2].Node);
        // A second tap on the lit tab must leave it on; a plain on-off toggle would end with no
        // tab lit.
        await player.Tap(tabs[2].Node);

        Assert.Equal([false, false, true], tabs.Select(tab => tab.IsOn));
        Assert.Equal([false, false, true], tabs.Select(tab => tab.Checkmark!.ActiveInHierarchy));
    }

    [Fact]
    public async Task A_counter_shows_its_count_and_its_plus_clicks()
    {
        using var player = KitPlayer.Start();
        Label coins = null!;
        Button plus = null!;
        player.Show(() => CounterPill("icons/coin", out coins, out plus));
        var clicks = 0;
        plus.OnClick += () => clicks++;

        coins.Text = "1,250";
        await player.Tap(plus.Node);

        Assert.Equal(1, clicks);
        Assert.False(coins.Layout()!.IsTruncated);
        Assert.True(plus.Node.WorldCenter.X < coins.Node.WorldCenter.X);
    }

    [Fact]
    public async Task A_field_takes_the_keyboard_on_a_tap_and_hides_its_hint_while_it_holds_text()
    {
        using var player = KitPlayer.Start();
        InputField name = null!, phone = null!;
        player.Show(() => Column(Theme.Gap, Field("نام بازیکن", out name), Field("شماره همراه", out phone, InputContent.Phone)));

        await player.Tap(name.Node);
        player.Type("علی");
        Assert.Equal("علی", name.TextLabel.Text);
        Assert.False(name.Placeholder!.Node.ActiveInHierarchy);
        // The caret blinks, so it is looked at half of CaretBlink after the typing, when it must
        // be showing.
        await player.Run(InputField.CaretBlink / 2);
        Assert.True(name.Caret.ActiveInHierarchy);

        await player.Tap(phone.Node);
        player.Type("0912abc");
        // Phone content keeps the digits and drops the letters: 0912abc leaves 0912, and Backspace
        // then takes the 2.
        Assert.Equal("0912", phone.Text);
        Assert.False(name.Caret.ActiveInHierarchy);
        // Losing the keyboard hides the caret but not the text, so the hint of the first field
        // stays hidden.
        Assert.False(name.Placeholder.Node.ActiveInHierarchy);
        player.Press(Key.Backspace);
        Assert.Equal("091", phone.Text);
    }
}
