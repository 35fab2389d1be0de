using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kickwarden.Engine.Text.Shaping;

/// <summary>Turns a run of one direction into positioned glyphs.</summary>
internal static class TextShaper
{
    /// <summary>Stands for an inline picture; it is given a square advance instead of its glyph.</summary>
    public const char IconCharacter = '\uFFFC';

    /// <summary>
    /// Shapes <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/>,
    /// with the rest of the text as context so that letters join across the run's edges.
    /// </summary>
    public static ShapedRun Shape(LoadedFont font, string text, int start, int length, bool rightToLeft, float iconSize)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = font.Language;
        buffer.GuessSegmentProperties();
        font.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var run = new ShapedRun(new ushort[infos.Length], new int[infos.Length], new float[infos.Length],
            new SKPoint[infos.Length]);
        for (int i = 0; i < infos.Length; i++)
        {
            run.Glyphs[i] = (ushort)infos[i].Codepoint;
            run.Clusters[i] = (int)infos[i].Cluster;
            run.Advances[i] = positions[i].XAdvance;
            // HarfBuzz measures offsets upwards, Skia downwards.
            run.Offsets[i] = new SKPoint(positions[i].XOffset, -positions[i].YOffset);
        }
        ReserveIcons(text, run, iconSize);
        return run;
    }

    /// <summary>Maps each character straight to its glyph, for text that is already shaped and ordered.</summary>
    public static ShapedRun MapPlain(LoadedFont font, string text, int start, int length, float iconSize)
    {
        var clusters = new List<int>();
        var codePoints = new List<int>();
        for (int i = start; i < start + length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            clusters.Add(i);
            codePoints.Add(char.ConvertToUtf32(text, i));
        }
        using var unitFont = font.CreateFont(font.UnitsPerEm);
        var glyphs = unitFont.GetGlyphs(codePoints.ToArray());
        var run = new ShapedRun(glyphs, [.. clusters], unitFont.GetGlyphWidths(glyphs), new SKPoint[glyphs.Length]);
        ReserveIcons(text, run, iconSize);
        return run;
    }

    private static void ReserveIcons(string text, ShapedRun run, float iconSize)
    {
        for (int i = 0; i < run.Glyphs.Length; i++)
        {
            if (text[run.Clusters[i]] == IconCharacter)
            {
                run.Advances[i] = iconSize;
                run.Offsets[i] = SKPoint.Empty;
            }
        }
    }
}
