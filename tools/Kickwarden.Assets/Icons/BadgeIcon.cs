namespace Kickwarden.Assets.Icons;

/// <summary>A round icon: a coloured badge with a glyph drawn from SVG path data.</summary>
internal sealed record BadgeIcon(string Name, string? Badge, IReadOnlyList<GlyphPath> Paths);
