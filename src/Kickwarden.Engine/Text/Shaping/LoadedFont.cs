using HarfBuzzSharp;
using SkiaSharp;

namespace Kickwarden.Engine.Text.Shaping;

/// <summary>One font file, open for drawing through Skia and for shaping through HarfBuzz.</summary>
internal sealed class LoadedFont : IDisposable
{
    private readonly SKData data;
    private readonly Blob blob;
    private readonly Face face;

    public LoadedFont(byte[] fontFile)
    {
        data = SKData.CreateCopy(fontFile);
        Typeface = SKTypeface.FromData(data)
            ?? throw new ArgumentException("The bytes are not a font file Skia can read.", nameof(fontFile));
        blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        // Shaping in font units keeps the result valid at every size, which the shrink-to-fit search relies on.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Language = new Language("fa");

        using var unitFont = CreateFont(UnitsPerEm);
        var metrics = unitFont.Metrics;
        Ascent = -metrics.Ascent;
        LineHeight = metrics.Descent - metrics.Ascent + metrics.Leading;
    }

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public Language Language { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in font units.</summary>
    public float Ascent { get; }

    /// <summary>The font's own distance between baselines, in font units.</summary>
    public float LineHeight { get; }

    public SKFont CreateFont(float size) => new(Typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    public void Dispose()
    {
        Language.Dispose();
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
        data.Dispose();
    }
}
