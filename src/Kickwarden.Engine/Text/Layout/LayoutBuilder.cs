/*
 * Build creates a builder for one text and box and runs its steps in order: choose a size, break
 * lines, apply overflow, compose. The constructor shapes each paragraph once in font units, so
 * trying a size only divides the box width by Scale and sums stored advances. Overflow edits the
 * list of spans in place, so it must come between breaking and composing.
 */
using Kickwarden.Engine.Text.Bidi;
using Kickwarden.Engine.Text.Shaping;

namespace Kickwarden.Engine.Text.Layout;

/// <summary>Sets a text in a box: paragraphs, the fitted size, line breaks, overflow, then glyph positions.</summary>
internal sealed partial class LayoutBuilder
{
    /// <summary>Slack, in pixels, for rounding when a measure is compared with the box.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>The shrink-to-fit search stops once the fitting size is known to within this, in pixels.</summary>
    private const float FitPrecision = 0.25f;

    private const string EllipsisText = "…";

    private readonly LoadedFont font;
    private readonly string text;
    private readonly TextStyle style;
    private readonly float width;
    private readonly float height;
    private readonly int paragraphLevel;
    private readonly List<Paragraph> paragraphs = [];
    private readonly float ellipsisWidth;

    private LayoutBuilder(LoadedFont font, string text, TextStyle style, float width, float height)
    {
        this.font = font;
        this.text = text;
        this.style = style;
        this.width = width;
        this.height = height;
        // One base level serves all paragraphs, even when it is detected from the text. It must be
        // set before the paragraphs are analysed and the ellipsis is measured.
        paragraphLevel = style.Plain ? 0 : style.Direction switch
        {
            TextDirection.LeftToRight => 0,
            TextDirection.RightToLeft => 1,
            _ => BidiResolver.ParagraphLevel(text),
        };
        foreach (var (start, length) in SplitParagraphs(text))
            paragraphs.Add(Paragraph.Analyse(font, text.Substring(start, length), start, paragraphLevel, style.Plain, IconSize));
        ellipsisWidth = Shape(EllipsisText, 0, 1, paragraphLevel % 2 == 1).Width;
    }

    /// <summary>An inline picture is a square as tall as the font's line, in font units.</summary>
    private float IconSize => font.LineHeight;

    public static TextLayout Build(LoadedFont font, string text, TextStyle style, float width, float height)
    {
        var builder = new LayoutBuilder(font, text, style, width, height);
        float size = builder.FittedSize();
        var lines = builder.BreakLines(size);
        bool truncated = builder.ApplyOverflow(lines, size);
        return builder.Compose(lines, size, truncated);
    }

    /// <summary>
    /// Without a MinSize below Size there is nothing to search, and the style's size is used
    /// whether it fits or not.
    /// </summary>
    private float FittedSize()
    {
        float largest = style.Size;
        if (style.MinSize is not { } smallest || smallest >= largest || Fits(largest))
            return largest;
        // Even the smallest size is too large; it is used anyway, and ApplyOverflow deals with the
        // excess.
        if (!Fits(smallest))
            return smallest;
        // Throughout the search smallest fits and largest does not, so the returned size is one
        // that passed Fits. From 20 to 40 the gap halves seven times, to about 0.16.
        while (largest - smallest > FitPrecision)
        {
            float middle = (smallest + largest) / 2;
            if (Fits(middle))
                smallest = middle;
            else
                largest = middle;
        }
        return smallest;
    }

    /// <summary>
    /// A size that splits a word is rejected even if every piece fits, so text shrinks before words
    /// are broken. The width test matters for unwrapped lines, which are never split.
    /// </summary>
    private bool Fits(float size)
    {
        var lines = BreakLines(size);
        float maxWidth = (width + Tolerance) / Scale(size);
        return BlockHeight(lines.Count, size) <= height + Tolerance
            && lines.TrueForAll(line => !line.BrokeWord && paragraphs[line.Paragraph].Width(line.Start, line.End) <= maxWidth);
    }

    private List<LineSpan> BreakLines(float size)
    {
        var lines = new List<LineSpan>();
        for (int i = 0; i < paragraphs.Count; i++)
        {
            // The box width is converted to font units: 200 pixels at size 20 with 1000 units per
            // em gives 200.01 / 0.02 = 10000.5.
            if (style.Wrap)
                LineBreaker.Break(paragraphs[i], i, (width + Tolerance) / Scale(size), lines);
            else
                lines.Add(new LineSpan(i, 0, paragraphs[i].Text.Length));
        }
        return lines;
    }

    private float Scale(float size) => size / font.UnitsPerEm;

    private float NaturalLineHeight(float size) => font.LineHeight * Scale(size);

    private float LineAdvance(float size) => NaturalLineHeight(size) * style.LineSpacing;

    /// <summary>
    /// Line spacing applies only between lines: three lines of natural height 20 at spacing 1.5
    /// take 20 + 2 * 30 = 80.
    /// </summary>
    private float BlockHeight(int lineCount, float size) =>
        lineCount == 0 ? 0 : NaturalLineHeight(size) + (lineCount - 1) * LineAdvance(size);

    private ShapedRun Shape(string line, int start, int length, bool rightToLeft) => style.Plain
        ? TextShaper.MapPlain(font, line, start, length, IconSize)
        : TextShaper.Shape(font, line, start, length, rightToLeft, IconSize);

    /// <summary>
    /// Separators belong to no paragraph, and "\r\n" counts as one. "a\n" gives (0, 1) and an empty
    /// (2, 0), so a trailing break still makes a line; empty text gives none.
    /// </summary>
    private static IEnumerable<(int Start, int Length)> SplitParagraphs(string text)
    {
        if (text.Length == 0)
            yield break;
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is not ('\n' or '\r' or '\u2028' or '\u2029'))
                continue;
            yield return (start, i - start);
            if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                i++;
            start = i + 1;
        }
        yield return (start, text.Length - start);
    }
}
