/*
 * Draws laid-out text on a bitmap and judges the result by its pixels: the order of fill and
 * outline, clipping, and the place of an icon. Draw lays the text out for the box's size and
 * paints it at the box's position on a transparent bitmap, so a pixel that nothing touched has
 * alpha 0. The class fixture shares one font library among the tests.
 */
using Kickwarden.Engine.Text;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Text;

public sealed class DrawingTests(Fonts fonts) : IClassFixture<Fonts>
{
    private static readonly SKColor Fill = new(255, 0, 0);
    private static readonly SKColor Outline = new(0, 0, 255);

    [Fact]
    public void The_fill_is_drawn_over_a_wide_outline()
    {
        // Half the stroke would cover a thin stem entirely if the outline were drawn last.
        var style = new TextStyle
        {
            Weight = FontWeight.Black,
            Size = 120,
            Colour = Fill,
            OutlineColour = Outline,
            OutlineWidth = 14,
        };
        using var bitmap = Draw("ا", style, SKRect.Create(40, 20, 200, 200));

        // The match is exact and smoothed edges are blends, so each colour needs at least one
        // fully covered pixel.
        Assert.Contains(Pixels(bitmap), pixel => pixel == Fill);
        Assert.Contains(Pixels(bitmap), pixel => pixel == Outline);
    }

    [Fact]
    public void A_clipping_style_paints_nothing_outside_its_box()
    {
        var box = SKRect.Create(100, 20, 120, 80);
        var style = new TextStyle { Size = 40, Colour = Fill, OutlineColour = Outline, OutlineWidth = 3 };
        using var bitmap = Draw("Kickwarden Kickwarden", style, box);

        // The outline may reach past the box by its width. With 3 on each side, the allowed area
        // runs from 97 to 223 across and from 17 to 103 down.
        var outside = SKRect.Inflate(box, style.OutlineWidth, style.OutlineWidth);
        // Without this check a blank bitmap would pass the next one.
        Assert.Contains(Pixels(bitmap), pixel => pixel.Alpha > 0);
        // Adding 0.5 tests the centre of the pixel instead of its corner.
        Assert.All(Points(bitmap).Where(p => !outside.Contains(p.X + 0.5f, p.Y + 0.5f)),
            p => Assert.Equal(0, bitmap.GetPixel(p.X, p.Y).Alpha));
    }

    [Fact]
    public void The_icon_is_drawn_in_its_square()
    {
        var box = SKRect.Create(20, 20, 300, 100);
        var style = new TextStyle { Size = 40, Colour = Fill };
        using var surface = SKSurface.Create(new SKImageInfo(8, 8))!;
        // Lime is used for nothing else in the drawing, so finding it proves that the icon was
        // painted there.
        surface.Canvas.Clear(SKColors.Lime);
        using var icon = surface.Snapshot();
        // Laid out with the same arguments as inside Draw, so that the square found here is the
        // one painted.
        var layout = fonts.Library.Layout("\uFFFC 5", style, box.Width, box.Height);

        using var bitmap = Draw("\uFFFC 5", style, box, icon);

        var square = layout.IconRects[0];
        // IconRects are measured from the box's corner, so the box's position is added to get
        // bitmap coordinates.
        Assert.Equal(SKColors.Lime, bitmap.GetPixel((int)(box.Left + square.MidX), (int)(box.Top + square.MidY)));
    }

    private SKBitmap Draw(string text, TextStyle style, SKRect box, SKImage? icon = null)
    {
        // The bitmap is larger than the boxes used, which leaves a margin where stray paint would
        // show. The caller owns it and must dispose it.
        var bitmap = new SKBitmap(new SKImageInfo(400, 260, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        fonts.Library.Layout(text, style, box.Width, box.Height).Draw(canvas, box, style, icon);
        return bitmap;
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap bitmap) => Points(bitmap).Select(p => bitmap.GetPixel(p.X, p.Y));

    private static IEnumerable<SKPointI> Points(SKBitmap bitmap) =>
        from y in Enumerable.Range(0, bitmap.Height) from x in Enumerable.Range(0, bitmap.Width) select new SKPointI(x, y);
}
