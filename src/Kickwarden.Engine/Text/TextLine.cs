using SkiaSharp;

namespace Kickwarden.Engine.Text;

/// <summary>One line of a layout: a logical stretch of the text, shown as runs from left to right.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int length, SKRect bounds, float baseline, bool endsWithEllipsis, IReadOnlyList<GlyphRun> runs)
    {
        Start = start;
        Length = length;
        Bounds = bounds;
        Baseline = baseline;
        EndsWithEllipsis = endsWithEllipsis;
        Runs = runs;
    }

    /// <summary>Where the line's text begins in the layout's text.</summary>
    public int Start { get; }

    /// <summary>How many characters of the text the line shows (not counting a closing ellipsis).</summary>
    public int Length { get; }

    /// <summary>The line's extent in the box: its advance across, the font's line height down.</summary>
    public SKRect Bounds { get; }

    public float Baseline { get; }

    public bool EndsWithEllipsis { get; }

    public IReadOnlyList<GlyphRun> Runs { get; }
}
