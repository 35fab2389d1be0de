using SkiaSharp;

namespace Kickwarden.Engine.Text;

/// <summary>How a text is set: face, size, colours, alignment, wrapping, fitting and overflow.</summary>
public sealed record TextStyle
{
    public FontWeight Weight { get; init; } = FontWeight.Regular;

    /// <summary>The font size in pixels; with <see cref="MinSize"/> set, the largest size tried.</summary>
    public float Size { get; init; } = 34;

    /// <summary>When set, the text shrinks towards this size until it fits its box.</summary>
    public float? MinSize { get; init; }

    public SKColor Colour { get; init; } = SKColors.White;

    public SKColor OutlineColour { get; init; } = SKColors.Transparent;

    /// <summary>Thickness of the outline around each glyph, at <see cref="Size"/>; it shrinks with the text.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Start;

    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Breaks lines at spaces and after hyphens to stay within the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>Distance between baselines, as a multiple of the font's own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    public TextOverflow Overflow { get; init; } = TextOverflow.Clip;

    public TextDirection Direction { get; init; } = TextDirection.Auto;

    /// <summary>
    /// Whole numbers of four digits or more are drawn in groups of three, for counts and prices; one with a
    /// leading zero is a code or a phone number and stays whole, and so do a time's two-digit parts.
    /// </summary>
    public bool GroupDigits { get; init; }

    /// <summary>
    /// The text is already in display order and presentation forms: drawn left to right as it stands,
    /// without shaping or reordering.
    /// </summary>
    public bool Plain { get; init; }

    /// <summary>The same style without its colours: layouts are shared between colours.</summary>
    internal TextStyle WithoutColours() =>
        Colour == default && OutlineColour == default ? this : this with { Colour = default, OutlineColour = default };
}
