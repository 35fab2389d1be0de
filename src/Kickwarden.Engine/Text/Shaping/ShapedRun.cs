using SkiaSharp;

namespace Kickwarden.Engine.Text.Shaping;

/// <summary>
/// Glyphs of one run from left to right, in font units. <see cref="Clusters"/> holds the index in the
/// shaped string of the character each glyph came from.
/// </summary>
internal sealed record ShapedRun(ushort[] Glyphs, int[] Clusters, float[] Advances, SKPoint[] Offsets)
{
    public float Width => Advances.Sum();
}
