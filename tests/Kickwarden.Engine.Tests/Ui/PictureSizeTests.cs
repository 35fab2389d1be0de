using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

/// <summary>A picture file is decoded when drawn, at the halving of its size nearest the drawn size, and let go once hidden.</summary>
public sealed class PictureSizeTests
{
    /// <summary>The test picture's side, in its pixels.</summary>
    private const int Side = 512;

    /// <summary>The headless screen shows half a canvas unit to a pixel.</summary>
    private const float UnitsPerPixel = 2;

    [Theory]
    [InlineData(700, Side)]
    [InlineData(Side, Side)]
    [InlineData(300, Side)]
    [InlineData(256, 256)]
    [InlineData(200, 256)]
    [InlineData(128, 128)]
    [InlineData(100, 128)]
    [InlineData(40, 64)]
    public void A_picture_is_decoded_at_the_smallest_halving_that_covers_its_drawn_size(int drawnPixels, int decodedSide)
    {
        using var player = TestApps.Player();
        var sprite = Sprite.Decode(Art())!;
        Show(player, sprite, drawnPixels);

        Draw(player);
        // The whole a smaller copy was made from stays a moment, for a picture growing through sizes.
        Advance(player, PictureCache.SourceSeconds + 0.1);
        Draw(player);

        Assert.Equal([new SKSizeI(decodedSide, decodedSide)], Sizes(sprite));
    }

    [Fact]
    public void A_picture_not_drawn_holds_no_decoded_copy_and_one_no_longer_drawn_lets_its_copy_go()
    {
        using var player = TestApps.Player();
        var sprite = Sprite.Decode(Art())!;
        Assert.Empty(Sizes(sprite));
        var image = Show(player, sprite, 128);
        image.Node.SetActive(false);
        Draw(player);
        Assert.Empty(Sizes(sprite));

        // Small, then in a large view: both copies stay while the smaller may come back.
        image.Node.SetActive(true);
        Draw(player);
        image.Node.SizeDelta = new(Side * UnitsPerPixel, Side * UnitsPerPixel);
        Draw(player);
        Assert.Equal([new SKSizeI(Side, Side), new SKSizeI(128, 128)], Sizes(sprite));

        Advance(player, PictureCache.KeptSeconds + 0.5);
        Draw(player);
        Assert.Equal([new SKSizeI(Side, Side)], Sizes(sprite));

        image.Node.SetActive(false);
        Advance(player, PictureCache.KeptSeconds + 0.5);
        Draw(player);
        Assert.Empty(Sizes(sprite));
        Assert.Equal(0, player.App.Pictures.Count);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(120)]
    [InlineData(128)]
    [InlineData(160)]
    [InlineData(200)]
    [InlineData(250)]
    [InlineData(300)]
    public void A_picture_drawn_from_a_smaller_copy_looks_as_the_whole_sampled_down(int drawnPixels)
    {
        using var player = TestApps.Player();
        var file = Art();
        Show(player, Sprite.Decode(file)!, drawnPixels);
        var area = SKRectI.Create(270 - drawnPixels / 2, 480 - drawnPixels / 2, drawnPixels, drawnPixels);

        using var drawn = Snapshot(player);
        using var whole = SKImage.FromEncodedData(file).ToRasterImage();
        using var expected = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(whole, area, DrawContext.Sampling);
        }

        var (mean, nearlyWorst) = Difference(drawn, expected, area);
        Assert.True(mean <= 2.5 && nearlyWorst <= 32, $"drawn at {drawnPixels} px: mean {mean:0.00}, 99th percentile {nearlyWorst}");
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg, true)]
    [InlineData(SKEncodedImageFormat.Webp, true)]
    [InlineData(SKEncodedImageFormat.Png, true)]
    [InlineData(SKEncodedImageFormat.Png, false)]
    [InlineData(SKEncodedImageFormat.Webp, false)]
    public void A_file_without_alpha_is_opaque_before_decoding_and_at_every_size_and_one_with_alpha_premultiplied(
        SKEncodedImageFormat format, bool opaque)
    {
        using var player = TestApps.Player();
        var sprite = Sprite.Decode(Art(format, opaque))!;
        // Known from the file alone, for a renderer that skips what an opaque picture covers.
        Assert.Equal(opaque, sprite.IsOpaque);
        Assert.Empty(sprite.Decoded);
        var image = Show(player, sprite, Side);
        Draw(player);
        image.Node.SizeDelta = new(100 * UnitsPerPixel, 100 * UnitsPerPixel);
        Draw(player);

        var expected = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        Assert.Equal([(Side, expected), (128, expected)], sprite.Decoded.Select(copy => (copy.Width, copy.AlphaType)));
    }

    /// <summary>
    /// A square drawn as the game's art is: a gradient ground, a framed disc with a shine, bold strokes and a few fine
    /// ones. It blurs when drawn from too small a copy and shimmers when sampled from too large a one without mipmaps.
    /// </summary>
    private static byte[] Art(SKEncodedImageFormat format = SKEncodedImageFormat.Png, bool opaque = false)
    {
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, alpha));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var ground = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Side),
            [new SKColor(22, 41, 92), new SKColor(31, 157, 85)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ground, IsAntialias = true };
        // A see-through picture keeps clear corners.
        canvas.DrawRoundRect(0, 0, Side, Side, opaque ? 0 : 48, opaque ? 0 : 48, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = new SKColor(255, 197, 49);
        paint.StrokeWidth = 16;
        canvas.DrawRoundRect(16, 16, Side - 32, Side - 32, 40, 40, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(240, 72, 62);
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 4f, paint);
        paint.Color = SKColors.White.WithAlpha(150);
        canvas.DrawOval(Side / 2f - 40, Side / 2f - 70, 60, 30, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = SKColors.White;
        paint.StrokeWidth = 10;
        canvas.DrawLine(80, Side - 120, Side - 80, Side - 120, paint);
        paint.StrokeWidth = 3;
        for (var y = 70; y < 160; y += 18)
            canvas.DrawLine(70, y, Side - 70, y + 30, paint);
        using var data = surface.Snapshot().Encode(format, 90);
        return data.ToArray();
    }

    private static List<SKSizeI> Sizes(Sprite sprite) => [.. sprite.Decoded.Select(copy => copy.Size)];

    private static Image Show(HeadlessPlayer player, Sprite sprite, int drawnPixels)
    {
        var image = new Image { Sprite = sprite };
        var units = drawnPixels * UnitsPerPixel;
        player.Add(TestApps.Screen()).Add(TestApps.Sized("Picture", units, units).With(image));
        return image;
    }

    private static void Draw(HeadlessPlayer player) => Snapshot(player).Dispose();

    private static SKBitmap Snapshot(HeadlessPlayer player)
    {
        player.Step();
        using var picture = Renderer.Snapshot(player.App);
        return SKBitmap.FromImage(picture);
    }

    private static void Advance(HeadlessPlayer player, double seconds)
    {
        for (var played = 0.0; played < seconds; played += HeadlessPlayer.FrameSeconds)
            player.Step();
    }

    /// <summary>The mean and the 99th percentile of the pixels' largest channel difference over the area.</summary>
    private static (double Mean, int NearlyWorst) Difference(SKBitmap a, SKBitmap b, SKRectI area)
    {
        var differences = new List<int>();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                differences.Add(Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }

        differences.Sort();
        return (differences.Average(), differences[differences.Count * 99 / 100]);
    }
}
