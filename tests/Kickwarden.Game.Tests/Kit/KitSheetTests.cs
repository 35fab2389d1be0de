/*
 * Renders the kit and a dialog over it, saves a screenshot of each, and then checks warnings, text
 * and touch sizes. Both tests build the sheet inside Show, add its pictures and let time run
 * before drawing. AssertReadable does the shared checks on whichever tree it is given.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

/// <summary>Draws the kit's contact sheets to artifacts/screens/ and holds them to the look's rules.</summary>
public sealed class KitSheetTests
{
    [Fact]
    public async Task The_kit_sheet_draws_every_piece_readably()
    {
        using var player = KitPlayer.Start();
        var warnings = player.Warnings();
        KitSheet sheet = null!;
        // Show returns only the screen node it made, so the lambda stores the sheet for later use.
        player.Show(() => (sheet = KitSheet.Build()).Root);
        sheet.ShowPictures();
        await player.Run(0.5);
        // The pointer goes down and is not lifted, so the screenshot has one button in its pressed
        // art.
        player.App.Input.PointerDown(0, player.PixelOf(sheet.Invite.Node));
        player.Step();

        player.Screenshot("kit");

        Assert.Empty(warnings);
        AssertReadable(sheet.Root);
        Assert.True(sheet.Invite.IsPressed);
    }

    [Fact]
    public async Task The_dialog_sheet_opens_a_dialog_over_the_kit()
    {
        using var player = KitPlayer.Start();
        var warnings = player.Warnings();
        KitSheet sheet = null!;
        player.Show(() => (sheet = KitSheet.Build()).Root);
        sheet.ShowPictures();
        // This second Show adds another screen node beside the first, and dialog is that node;
        // AssertReadable below therefore checks the dialog and not the kit behind it.
        var dialog = player.Show(() => Dialog(out _, out _,
            Picture("mascot/sad").Sized(320, 320),
            Heading("کد اشتباه است"),
            Text("این کد هدیه درست نیست یا پیش‌تر استفاده شده. دوباره نگاهش کن و با دقت بنویس.", Theme.Prose),
            MainButton("دوباره امتحان کن", out _)));
        // The extra 0.2 seconds take the shot past the end of the opening.
        await player.Run(Theme.OpenSeconds + 0.2);

        player.Screenshot("kit-dialog");

        Assert.Empty(warnings);
        AssertReadable(dialog);
        var panel = dialog.FindDeep("Panel")!;
        // The panel must leave a margin above and below on the 1920-high screen, and 700 rules out
        // one that did not grow round its content.
        Assert.InRange(panel.Height, 700, 1920 - 2 * Theme.Margin);
    }

    /// <summary>No text is cut short or set below the minimum size, and everything pressable is a touch target.</summary>
    private static void AssertReadable(Node root)
    {
        foreach (var label in root.GetComponentsInChildren<Label>().Where(label => label.Text.Length > 0))
        {
            // The size judged is the one the layout arrived at, with half a unit of slack.
            var layout = label.Layout()!;
            Assert.False(layout.IsTruncated, $"'{label.Text}' is cut short in {label.Node.Path}.");
            Assert.True(layout.FontSize >= Theme.MinimumTextSize - 0.5f, $"'{label.Text}' is set at {layout.FontSize}.");
        }

        var pressable = root.GetComponentsInChildren<Button>().Select(button => button.Node)
            .Concat(root.GetComponentsInChildren<Toggle>().Select(toggle => toggle.Node))
            .Concat(root.GetComponentsInChildren<InputField>().Select(field => field.Node));
        // Nodes named Backdrop are exempt; the others must reach the touch size in both
        // directions.
        foreach (var node in pressable.Where(node => node.Name != "Backdrop"))
            Assert.True(node.Width >= Theme.TouchTarget && node.Height >= Theme.TouchTarget, $"{node.Path} is {node.Size}.");
    }
}
