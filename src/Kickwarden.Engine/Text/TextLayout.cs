using Kickwarden.Engine.Text.Shaping;
using SkiaSharp;

namespace Kickwarden.Engine.Text;

/// <summary>
/// A text set in a box for one style: its lines and glyph positions, relative to the box's top left
/// corner, and its measured size. Immutable, so one layout serves every frame it is drawn in.
/// </summary>
public sealed partial class TextLayout
{
    private readonly LoadedFont font;

    internal TextLayout(string text, LoadedFont font, float fontSize, SKSize size, IReadOnlyList<TextLine> lines,
        IReadOnlyList<SKRect> iconRects, bool isTruncated)
    {
        this.font = font;
        Text = text;
        FontSize = fontSize;
        Size = size;
        Lines = lines;
        IconRects = iconRects;
        IsTruncated = isTruncated;
    }

    /// <summary>The text as drawn, digits and separators included; lines and clusters index into it.</summary>
    public string Text { get; }

    /// <summary>The size the text is set at: the style's size, or less when it shrank to fit.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines, for sizing a box to its content.</summary>
    public SKSize Size { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The square reserved for each inline picture (U+FFFC in the text), in text order of lines.</summary>
    public IReadOnlyList<SKRect> IconRects { get; }

    /// <summary>Some text is not shown: lines fell below the box, or a line was cut short.</summary>
    public bool IsTruncated { get; }

    internal float OutlineWidth { get; init; }

    internal bool ClipsToBox { get; init; }
}
