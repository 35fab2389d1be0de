/*
 * Checks that drawing and hit testing agree on the order of canvases, including nested ones.
 * Full-screen sheets of distinct colours are stacked, so the pixel at the centre tells which is on
 * top, and the Raycaster is asked about the same point. A second test checks that a nested canvas,
 * though sorted on its own, still obeys the fade, input and active state of its ancestors.
 */
using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Tests.Ui;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Scenes;

public sealed class CanvasOrderTests
{
    /// <summary>
    /// In pixels, the middle of the 540 by 960 window that TestApps.Player opens.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>A full-screen box of one colour, in a canvas of its own when given an order.</summary>
    private static Node Sheet(string name, SKColor colour, int? order = null)
    {
        var sheet = TestApps.Screen(name).With(new Box { Color = colour });
        return order is { } sortOrder ? sheet.With(new Canvas { SortOrder = sortOrder }) : sheet;
    }

    [Fact]
    public void A_canvas_draws_and_takes_presses_by_its_order_wherever_it_sits_in_the_tree()
    {
        using var player = TestApps.Player();
        var scene = player.App.Scenes.Active;
        // A menu root without a canvas, whose dialogs are nested canvases: the higher one comes first in the tree.
        var menu = scene.Add(Sheet("Menu", SKColors.Gray));
        menu.Add(Sheet("High", SKColors.Red, 120));
        var low = menu.Add(Sheet("Low", SKColors.Green, 100));
        low.Add(Sheet("Twin", SKColors.Yellow, 100));
        menu.Add(Sheet("Beneath", SKColors.Purple, -5));
        scene.Add(Sheet("Peer", SKColors.Blue, 110));
        var names = new Dictionary<SKColor, string>
        {
            [SKColors.Gray] = "Menu",
            [SKColors.Red] = "High",
            [SKColors.Green] = "Low",
            [SKColors.Yellow] = "Twin",
            [SKColors.Purple] = "Beneath",
            [SKColors.Blue] = "Peer",
        };

        var drawn = new List<string>();
        var pressed = new List<string>();
        // Peels the stack from the top: read the visible colour, ask what a press would hit,
        // switch that off, and look again.
        for (var i = 0; i < names.Count; i++)
        {
            var colour = UiFixtures.PixelAt(player, Centre);
            // An unexpected colour is listed by its own text, so a failed comparison shows what
            // was drawn.
            drawn.Add(names.GetValueOrDefault(colour.WithAlpha(255), colour.ToString()));
            var top = Raycaster.TopmostAt(player.App, player.App.Screen.PixelToCanvas(Centre))!;
            pressed.Add(top.Node.Name);
            // Disables the hit box rather than its node, because deactivating Menu would take its
            // child Beneath away with it.
            top.Enabled = false;
        }

        // Orders run 120, 110, 100, 100, none and -5. Twin beats Low on equal order because it is
        // nested inside it, and a sheet without a canvas ranks above a negative order, even that
        // of its own child.
        string[] expected = ["High", "Peer", "Twin", "Low", "Menu", "Beneath"];
        Assert.Equal(expected, drawn);
        Assert.Equal(expected, pressed);
    }

    [Fact]
    public async Task A_nested_canvas_still_answers_to_what_lies_above_it()
    {
        using var player = TestApps.Player();
        var scene = player.App.Scenes.Active;
        var screen = scene.Add(Sheet("Screen", SKColors.Gray));
        var group = screen.Add(TestApps.Screen("Group").With(new FadeGroup { Alpha = 0.5f }));
        var dialog = group.Add(Sheet("Dialog", SKColors.White, 300));
        var box = dialog.GetComponent<Box>()!;

        // Faded by the group above it: white at half over gray.
        Assert.True(UiFixtures.Near(UiFixtures.PixelAt(player, Centre), new SKColor(192, 192, 192)));
        // Being half transparent doesn't keep the dialog from taking presses.
        await player.Tap(dialog);
        Assert.Equal(1, box.Clicks);

        // A screen that stops taking presses stops its dialogs too, as the tutorial's block needs.
        screen.Add(new Canvas { TakesInput = false });
        Assert.Null(Raycaster.TopmostAt(player.App, player.App.Screen.PixelToCanvas(Centre)));
        screen.GetComponent<Canvas>()!.TakesInput = true;
        // The dialog's order of 300 doesn't exempt it from the group: the press falls through to
        // the screen's own box.
        group.GetComponent<FadeGroup>()!.BlocksRaycasts = false;
        Assert.Equal("Screen", Raycaster.TopmostAt(player.App, player.App.Screen.PixelToCanvas(Centre))!.Node.Name);

        // An inactive ancestor hides the nested canvas as well, leaving plain gray.
        group.SetActive(false);
        Assert.True(UiFixtures.Near(UiFixtures.PixelAt(player, Centre), SKColors.Gray));
    }
}
