/*
 * Checks the order, size and centring of rows and columns, the direction a bar fills, and how a
 * backdrop covers differing screens. Most checks read node geometry after a step, while the bar
 * test samples pixels of a rendered snapshot. World Y grows upward and pixel Y downward, so the
 * two kinds of comparison run opposite ways.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

public sealed class LayoutTests
{
    [Fact]
    public void A_row_reads_from_the_right_and_a_column_from_the_top_each_sized_to_hold_its_pieces()
    {
        using var player = KitPlayer.Start();
        var screen = player.Show(() => Column(Theme.Gap,
            Row(Theme.Gap, Space(100, 50).Named("First"), Space(200, 80).Named("Second")),
            TabBar(out _, "کارت‌ها", "سکه"),
            Space(300, 40).Named("Below")));
        player.Step();

        var (first, second, below) = (screen.FindDeep("First")!, screen.FindDeep("Second")!, screen.FindDeep("Below")!);
        Assert.True(first.WorldCenter.X > second.WorldCenter.X);
        Assert.True(below.WorldCenter.Y < second.WorldCenter.Y);
        var row = screen.FindDeep("Row")!;
        // Widths add up with one gap between them, and the height is that of the taller piece, 80
        // rather than 50.
        Assert.Equal(new System.Numerics.Vector2(100 + Theme.Gap + 200, 80), row.Size);
        // Pieces of unequal width share the column's centre line.
        Assert.Equal(0, row.LocalPosition.X, 0.01f);
        Assert.Equal(0, screen.FindDeep("TabBar")!.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_bar_fills_from_the_right()
    {
        using var player = KitPlayer.Start();
        Image fill = null!;
        player.Show(() => ProgressBar(out fill));
        fill.FillAmount = 0.5f;
        player.Step();

        using var picture = Renderer.Snapshot(player.App);
        using var pixels = SKBitmap.FromImage(picture);
        var (centreX, centreY) = (player.PixelOf(fill.Node).X, player.PixelOf(fill.Node).Y);
        // A quarter of the bar's width to either side of the centre falls in the middle of each
        // half, well away from the edge of the fill. At the reference size a canvas unit is one
        // pixel, so the offset needs no scaling.
        var quarter = Theme.ProgressSize.X / 4;
        Assert.True(Gold(pixels.GetPixel((int)(centreX + quarter), (int)centreY)), "the right half is filled");
        Assert.False(Gold(pixels.GetPixel((int)(centreX - quarter), (int)centreY)), "the left half is empty");
    }

    /// <summary>
    /// Against the reference ratio of 0.5625, 1080 by 2400 and 360 by 800 are narrower at 0.45, and
    /// 768 by 1024 is wider at 0.75.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, false)]
    [InlineData(768, 1024, false)]
    [InlineData(768, 1024, true)]
    [InlineData(360, 800, true)]
    public void A_backdrop_covers_a_taller_or_wider_screen_without_stretching_and_may_keep_its_top(int width, int height, bool keepTop)
    {
        using var player = KitPlayer.Start();
        player.App.Screen.Resize(width, height);
        // Show returns the screen node, so its first child is the backdrop.
        var backdrop = player.Show(() => Backdrop("menu", keepTop)).Child(0);
        player.Step();

        var sprite = backdrop.GetComponent<Image>()!.Sprite!;
        var screen = player.App.Screen;
        Assert.True(backdrop.Width >= screen.CanvasSize.X - 0.5f && backdrop.Height >= screen.CanvasSize.Y - 0.5f, $"{backdrop.Size} on {screen.CanvasSize}");
        // Equal ratios of sprite and node mean that the picture is scaled evenly and the surplus
        // is cropped.
        Assert.Equal((float)sprite.Width / sprite.Height, backdrop.Width / backdrop.Height, 0.001f);
        // The menu's header stands over the top of the painting, so a wide window crops the bottom, not the top.
        var top = player.PixelOf(backdrop).Y - backdrop.Height * screen.Scale / 2;
        // The overflow is split evenly between top and bottom: a backdrop 1366 pixels high on a
        // 1024 screen starts at -171. With keepTop it starts at 0 and the bottom takes the whole
        // crop.
        var centred = (height - backdrop.Height * screen.Scale) / 2;
        Assert.Equal(keepTop ? 0 : centred, top, 1);
    }

    /// <summary>
    /// The low blue limit is what tells gold from white or pale grey.
    /// </summary>
    private static bool Gold(SKColor colour) => colour.Red > 200 && colour.Green > 140 && colour.Blue < 120;
}
