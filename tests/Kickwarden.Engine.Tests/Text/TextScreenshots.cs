/*
 * Renders sheets of sample labels to PNG files for checking by eye, with one automatic check that
 * each label painted something. Each theory case takes a file name and its samples, stacks them
 * down one surface, lays out and draws each in its own box, then inspects the pixels. Box outlines
 * are added only after that inspection, and the finished sheet is written through TestFiles.
 * Shaping, alignment, shrinking and ellipses are not asserted, so a passing run does not prove
 * they look right.
 */
using Kickwarden.Engine.Text;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Text;

/// <summary>Draws sample labels to artifacts/screens for a person to look at.</summary>
public sealed class TextScreenshots(Fonts fonts) : IClassFixture<Fonts>
{
    private const int SheetWidth = 1080;
    private const float Margin = 48;
    private const float Gap = 40;

    private static readonly SKColor Night = new(0x16, 0x29, 0x5C);
    private static readonly SKColor Gold = new(0xFF, 0xC5, 0x31);

    public static TheoryData<string, Sample[]> Sheets => new()
    {
        { "text-mixed.png", MixedSamples() },
        { "text-fitting.png", FittingSamples() },
        { "text-game.png", GameSamples() },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Sample_sheet_is_written(string file, Sample[] samples)
    {
        // One margin on top, then each sample followed by a gap. The mixed sheet has 920 of sample
        // heights and eight gaps of 40, so it is 48 + 920 + 320 = 1288 high.
        float height = Margin + samples.Sum(sample => sample.Height + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)height))!;
        var canvas = surface.Canvas;
        canvas.Clear(Night);
        using var coin = CoinPicture();
        var boxes = new List<SKRectI>();
        float top = Margin;
        foreach (var sample in samples)
        {
            // The same width and height go to the layout and to this box, so alignment and fitting
            // are worked out for the very area that is later inspected and outlined.
            var box = SKRect.Create(Margin, top, sample.Width, sample.Height);
            fonts.Library.Layout(sample.Text, sample.Style, sample.Width, sample.Height).Draw(canvas, box, sample.Style, coin);
            boxes.Add(SKRectI.Round(box));
            top += sample.Height + Gap;
        }

        // The snapshot must be taken before the outlines are drawn: an outline would count as
        // paint and let an empty label pass.
        using var sheet = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(sheet);
        Assert.All(boxes, box => Assert.True(PaintsIn(pixels, box), $"nothing drawn in {box}"));
        using var frame = new SKPaint { Color = SKColors.White.WithAlpha(60), Style = SKPaintStyle.Stroke };
        foreach (var box in boxes)
            canvas.DrawRect(box, frame);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(TestFiles.Screenshot(file), png.ToArray());
    }

    /// <summary>
    /// A single pixel that differs from the background is enough, so this catches a label that
    /// vanished but not one that is wrong. It relies on the canvas having been cleared to exactly
    /// this opaque colour.
    /// </summary>
    private static bool PaintsIn(SKBitmap pixels, SKRectI box) =>
        Enumerable.Range(box.Top, box.Height)
            .Any(y => Enumerable.Range(box.Left, box.Width).Any(x => pixels.GetPixel(x, y) != Night));

    private static Sample[] MixedSamples() =>
    [
        new("سلام 120 (۳) Kick", new TextStyle { Size = 56 }, 900, 90),
        new("بازی را شروع کن!", Heading(80), 900, 130),
        new("کارت‌های من (12/30) — Kickwarden", new TextStyle { Weight = FontWeight.Bold, Size = 48 }, 900, 90),
        new("\uFFFC 1,250", Heading(64) with { Align = TextAlign.Centre }, 400, 110),
        new("0:05", Heading(64) with { Colour = new SKColor(0xF0, 0x48, 0x3E) }, 400, 110),
        new("Level 12: سطح دوازده", new TextStyle { Size = 48 }, 900, 80),
        new("\u0645\uFE8E\uFEE0\uFEB3 \u0660\u0662\u0661", new TextStyle { Size = 56, Plain = true }, 900, 90),
        new("خط اول\nLine two\nخط سوم با عدد 42", new TextStyle { Size = 40, VerticalAlign = TextVerticalAlign.Bottom },
            900, 220),
    ];

    /// <summary>
    /// Each box is too small for its text at full size or on one line, which forces wrapping,
    /// shrinking towards MinSize, or an ellipsis. The two bold names share a 360 by 90 box: one may
    /// shrink from 60 to 30, the other only to 44 before its ellipsis.
    /// </summary>
    private static Sample[] FittingSamples() =>
    [
        new("نسخه جدید بازی اومده نصبش کن! برای گرفتن سکه‌های رایگان هر ۲۴ ساعت یک بار سر بزن.",
            new TextStyle { Size = 44, Wrap = true, Align = TextAlign.Centre }, 700, 200),
        new("محمدرضا عبدالهی‌نژاد", new TextStyle { Weight = FontWeight.Bold, Size = 60, MinSize = 30 }, 360, 90),
        new("محمدرضا عبدالهی‌نژاد کیانی", new TextStyle
        {
            Weight = FontWeight.Bold, Size = 60, MinSize = 44, Overflow = TextOverflow.Ellipsis,
        }, 360, 90),
        new("یک متن بلند که در سه خط جا نمی‌شود و باید با سه نقطه تمام شود، چون جا ندارد و باز هم ادامه دارد.",
            new TextStyle { Size = 40, Wrap = true, Overflow = TextOverflow.Ellipsis }, 500, 200),
        new("A long English line that ends in an ellipsis", new TextStyle { Size = 44, Overflow = TextOverflow.Ellipsis },
            500, 80),
    ];

    private static Sample[] GameSamples() =>
    [
        new("ارتباط سرور امکان پذیر نیست", new TextStyle { Size = 44, Align = TextAlign.Centre }, 900, 80),
        new("-ماسپایکabcd", new TextStyle { Size = 44 }, 900, 80),
        new("نسخه جدید بازی اومده نصبش کن!", Heading(56), 900, 100),
        new("رایگان", Heading(56) with { Align = TextAlign.Centre }, 300, 100),
        new("سطح 3 • 1250/2000 امتیاز", new TextStyle { Weight = FontWeight.Bold, Size = 40 }, 900, 80),
        new("ورود هزینه: \uFFFC 15", new TextStyle { Weight = FontWeight.Bold, Size = 44 }, 900, 90),
    ];

    private static TextStyle Heading(float size) => new()
    {
        Weight = FontWeight.Black,
        Size = size,
        Colour = Gold,
        OutlineColour = SKColors.Black,
        OutlineWidth = 4,
    };

    /// <summary>
    /// The caller owns the returned image and disposes it; the snapshot stays usable after the
    /// surface is gone. The disc of radius 30 leaves 2 pixels clear at each edge of the 64-pixel
    /// square, and the ring covers radii 17.5 to 22.5.
    /// </summary>
    private static SKImage CoinPicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64))!;
        using var paint = new SKPaint { Color = Gold, IsAntialias = true };
        surface.Canvas.DrawCircle(32, 32, 30, paint);
        paint.Color = new SKColor(0xC8, 0x8A, 0x10);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        surface.Canvas.DrawCircle(32, 32, 20, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// Has to be public because the public theory method takes an array of it.
    /// </summary>
    public sealed record Sample(string Text, TextStyle Style, float Width, float Height);
}
