using Kickwarden.Engine.Text;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// Type at the 1080 by 1920 reference: Black with an outline for headings and numbers, Bold for buttons, Regular
/// for prose, nothing under <see cref="MinimumTextSize"/>. Long texts shrink, then end in an ellipsis. The styles
/// are read through properties because they use the colours of another part of this class.
/// </summary>
public static partial class Theme
{
    /// <summary>No text is set smaller, even when shrinking to fit.</summary>
    public const float MinimumTextSize = 34;

    public const float HeadingSize = 72;
    public const float TitleSize = 56;
    public const float NumberSize = 52;
    public const float ButtonTextSize = 50;
    public const float ProseSize = 40;
    public const float TabTextSize = 44;
    public const float CounterTextSize = 44;
    public const float CaptionSize = MinimumTextSize;

    /// <summary>Outline thickness at a heading's size; it thins as the text shrinks.</summary>
    public const float HeadingOutline = 7;

    public const float NumberOutline = 6;
    public const float ButtonOutline = 4;

    /// <summary>A screen's or a dialog's heading.</summary>
    public static TextStyle Heading => Outlined(FontWeight.Black, HeadingSize, HeadingOutline);

    /// <summary>A smaller heading: ribbons, tabs and the head of a section.</summary>
    public static TextStyle Title => Outlined(FontWeight.Black, TitleSize, HeadingOutline - 1);

    /// <summary>Counts, prices and card values; a long count is drawn in groups of three.</summary>
    public static TextStyle Number => Outlined(FontWeight.Black, NumberSize, NumberOutline) with { GroupDigits = true };

    public static TextStyle ButtonLabel => Outlined(FontWeight.Bold, ButtonTextSize, ButtonOutline);

    /// <summary>Sentences: wrapped, centred, never shrunk below the minimum.</summary>
    public static TextStyle Prose => new()
    {
        Weight = FontWeight.Regular,
        Size = ProseSize,
        Colour = TextColour,
        Align = TextAlign.Centre,
        Wrap = true,
        LineSpacing = 1.1f,
        MinSize = MinimumTextSize,
        Overflow = TextOverflow.Ellipsis,
    };

    public static TextStyle Caption => Prose with { Size = CaptionSize, Colour = TextMuted };

    /// <summary>What the player types, and the hint shown before.</summary>
    public static TextStyle FieldStyle => new()
    {
        Weight = FontWeight.Regular,
        Size = ProseSize + 4,
        Colour = FieldText,
        Align = TextAlign.Start,
    };

    private static TextStyle Outlined(FontWeight weight, float size, float outline) => new()
    {
        Weight = weight,
        Size = size,
        MinSize = MinimumTextSize,
        Colour = TextColour,
        OutlineColour = Ink,
        OutlineWidth = outline,
        Align = TextAlign.Centre,
        Overflow = TextOverflow.Ellipsis,
    };
}
