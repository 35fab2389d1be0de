namespace Kickwarden.Assets.Icons;

/// <summary>A filled shape (<see cref="Fill"/>) or a stroked line (<see cref="Line"/>) of a glyph.</summary>
internal sealed record GlyphPath(string D, string? Fill, string? Line, float Width = 6, bool Stroke = true, bool EvenOdd = false);
