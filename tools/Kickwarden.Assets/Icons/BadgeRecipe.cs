namespace Kickwarden.Assets.Icons;

internal sealed record BadgeRecipe(IReadOnlyList<BadgeIcon> Icons);

/// <summary>A round icon: a coloured badge with a glyph drawn from SVG path data.</summary>
internal sealed record BadgeIcon(string Name, string? Badge, IReadOnlyList<GlyphPath> Paths);

/// <summary>A filled shape (<see cref="Fill"/>) or a stroked line (<see cref="Line"/>) of a glyph.</summary>
internal sealed record GlyphPath(string D, string? Fill, string? Line, float Width = 6, bool Stroke = true, bool EvenOdd = false);
