using SkiaSharp;

namespace Kickwarden.Engine.Text;

/// <summary>Glyphs of one direction within a line, from left to right, placed in the layout's box.</summary>
public sealed class GlyphRun
{
    internal GlyphRun(bool isRightToLeft, ushort[] glyphs, SKPoint[] positions, int[] clusters, float left, float width)
    {
        IsRightToLeft = isRightToLeft;
        GlyphIds = glyphs;
        GlyphPositions = positions;
        Clusters = clusters;
        Left = left;
        Width = width;
    }

    public bool IsRightToLeft { get; }

    public IReadOnlyList<ushort> Glyphs => GlyphIds;

    /// <summary>The baseline origin of each glyph.</summary>
    public IReadOnlyList<SKPoint> Positions => GlyphPositions;

    /// <summary>For each glyph, the index in the layout's text of the character it was made from.</summary>
    public IReadOnlyList<int> Clusters { get; }

    public float Left { get; }

    public float Width { get; }

    internal ushort[] GlyphIds { get; }

    internal SKPoint[] GlyphPositions { get; }
}
