using Kickwarden.Engine.Text.Bidi;
using Kickwarden.Engine.Text.Shaping;

namespace Kickwarden.Engine.Text.Layout;

/// <summary>
/// A text between hard line breaks, analysed once for every size: its bidi levels and the advance,
/// in font units, that each character adds to a line.
/// </summary>
internal sealed class Paragraph
{
    private Paragraph(string text, int offset, byte[] levels, float[] advances)
    {
        Text = text;
        Offset = offset;
        Levels = levels;
        Advances = advances;
    }

    public string Text { get; }

    /// <summary>Where the paragraph starts in the whole text.</summary>
    public int Offset { get; }

    public byte[] Levels { get; }

    /// <summary>Each character's share of the line's width; zero inside a cluster, where no break may fall.</summary>
    public float[] Advances { get; }

    public bool IsClusterStart(int index) =>
        index == 0 || index == Text.Length || Advances[index] > 0 || Text[index] == ' ';

    public float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advances[i];
        return width;
    }

    public static Paragraph Analyse(LoadedFont font, string text, int offset, int paragraphLevel, bool plain, float iconSize)
    {
        var levels = plain ? new byte[text.Length] : BidiResolver.ResolveLevels(text, paragraphLevel);
        var advances = new float[text.Length];
        foreach (var run in LogicalRuns(levels))
        {
            var shaped = plain
                ? TextShaper.MapPlain(font, text, run.Start, run.Length, iconSize)
                : TextShaper.Shape(font, text, run.Start, run.Length, run.IsRightToLeft, iconSize);
            for (int i = 0; i < shaped.Glyphs.Length; i++)
                advances[shaped.Clusters[i]] += shaped.Advances[i];
        }
        return new Paragraph(text, offset, levels, advances);
    }

    private static IEnumerable<BidiRun> LogicalRuns(byte[] levels)
    {
        for (int start = 0; start < levels.Length;)
        {
            int end = start + 1;
            while (end < levels.Length && levels[end] == levels[start])
                end++;
            yield return new BidiRun(start, end - start, levels[start]);
            start = end;
        }
    }
}
