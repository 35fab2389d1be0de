/*
 * Opens dialogs in a headless player and checks who receives a press, how high the panel grows and
 * how its opening plays. The panel scales up over Theme.OpenSeconds, so the tests run that long
 * before they tap or measure. Inner nodes are reached by name through FindDeep, which ties these
 * tests to "Panel", "Heading" and "Close".
 */
using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

public sealed class DialogTests
{
    [Fact]
    public async Task The_veil_takes_presses_outside_the_panel_and_the_close_button_its_own()
    {
        using var player = KitPlayer.Start();
        Button exit = null!, backdrop = null!, inside = null!;
        var dialog = player.Show(() => Dialog(out exit, out backdrop, Heading("کد اشتباه است"), MainButton("باشه", out inside)));
        var (exits, outside, oks) = (0, 0, 0);
        exit.OnClick += () => exits++;
        backdrop.OnClick += () => outside++;
        inside.OnClick += () => oks++;
        await player.Run(Theme.OpenSeconds);
        var panel = dialog.FindDeep("Panel")!;

        // A press on the panel's words, which take no presses themselves: the panel keeps it from the veil.
        await player.TapPixel(player.PixelOf(panel.FindDeep("Heading")!));
        Assert.Equal((0, 0, 0), (exits, outside, oks));
        await player.Tap(inside.Node);
        // The point lies mid-width and 20 pixels from the edge of the 1920-high screen, outside
        // the panel, so this press counts for the veil alone.
        await player.TapPixel(new Vector2(540, 1900));
        await player.Tap(exit.Node);

        Assert.Equal((1, 1, 1), (exits, outside, oks));
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public async Task The_panel_grows_to_hold_its_content_and_opens_again_each_time_it_is_shown()
    {
        using var player = KitPlayer.Start();
        var dialog = player.Show(() => Dialog(out _, out _,
            Picture("mascot/sad").Sized(300, 300),
            Text("متنی بلند که باید در چند خط بشکند تا در پنل جا شود و هیچ کلمه‌ای بیرون نزند.", Theme.Prose),
            MainButton("باشه", out _)));
        await player.Run(Theme.OpenSeconds);
        var panel = dialog.FindDeep("Panel")!;
        // The close button is left out because the panel need not grow to hold it.
        var content = panel.Children.Where(child => child.Name != "Close").Sum(child => child.Height);
        // A lower bound only: any spacing between the pieces comes on top of their heights and the
        // two paddings.
        Assert.True(panel.Height >= content + 2 * Theme.DialogPadding, $"{panel.Height} for {content}");

        dialog.SetActive(false);
        dialog.SetActive(true);
        player.Step();
        // One step after being shown again the scale is still below 1, which proves that the
        // opening restarted.
        Assert.True(panel.LocalScale.X < 1);
        await player.Run(Theme.OpenSeconds);
        Assert.Equal(1, panel.LocalScale.X, 0.001f);
    }
}
