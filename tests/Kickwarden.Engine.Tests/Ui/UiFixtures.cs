/*
 * Builds scrolling lists for UI tests and reads back the pixels they draw. List hangs a content
 * node with a layout, a size fitter and coloured rows under a masked scroll view, and RowColor
 * alternates two colours so that neighbouring rows can be told apart. A test adds its root to the
 * active scene with Add, then compares PixelAt with an expected colour through Near.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

internal static class UiFixtures
{
    public const float RowHeight = 120;
    public const float RowSpacing = 10;

    /// <summary>A 600 by 800 masked list of rows 120 high and 10 apart, its content fitted to them.</summary>
    public static ScrollView List(
        Node parent, int rows, ScrollMovement movement = ScrollMovement.Elastic, bool horizontal = false)
    {
        // Anchors and pivot share the starting edge, top or left, so content grows away from it;
        // the zero SizeDelta leaves the other direction equal to the list's own.
        var content = new Node("Content")
        {
            AnchorMin = horizontal ? new Vector2(0, 0) : new Vector2(0, 1),
            AnchorMax = horizontal ? new Vector2(0, 1) : new Vector2(1, 1),
            Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        };
        LinearLayout layout = horizontal
            ? new RowLayout { Spacing = RowSpacing, ControlChildHeight = true, ExpandChildHeight = true }
            : new ColumnLayout { Spacing = RowSpacing, ControlChildWidth = true, ExpandChildWidth = true };
        content.With(layout).With(horizontal
            ? new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.Unconstrained }
            : new ContentSizeFitter());
        // Ten rows need 10 * 120 + 9 * 10 = 1290 units and overflow the 800 of the list; six need
        // 770 and fit.
        for (var i = 0; i < rows; i++)
            content.Add(TestApps.Sized($"Row{i}", RowHeight, RowHeight).With(new Image { Color = RowColor(i) }));
        var scroll = new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal, Movement = movement };
        var backing = new Image { Color = new SKColor(20, 30, 60) };
        parent.Add(TestApps.Sized("List", 600, 800).With(backing).With(new Mask()).With(scroll)).Add(content);
        return scroll;
    }

    public static SKColor RowColor(int index) => index % 2 == 0 ? new SKColor(230, 80, 60) : new SKColor(60, 140, 230);

    /// <summary>The colour drawn at a window pixel.</summary>
    public static SKColor PixelAt(HeadlessPlayer player, Vector2 pixel)
    {
        using var picture = Renderer.Snapshot(player.App);
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Compares channel by channel and ignores alpha: against a red of 230, 218 passes and 217 does
    /// not.
    /// </summary>
    public static bool Near(SKColor actual, SKColor expected, int tolerance = 12) =>
        Math.Abs(actual.Red - expected.Red) <= tolerance && Math.Abs(actual.Green - expected.Green) <= tolerance &&
        Math.Abs(actual.Blue - expected.Blue) <= tolerance;

    public static Node Add(this HeadlessPlayer player, Node root) => player.App.Scenes.Active.Add(root);
}
