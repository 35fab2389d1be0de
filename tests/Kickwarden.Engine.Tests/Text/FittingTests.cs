/*
 * Checks what layout does with text too large for its box: shrink towards MinSize, cut, end in an
 * ellipsis, or drop lines. Box sizes are worked out from measured text, so they follow the font's
 * own widths and heights. IsTruncated tells whether part of the text was lost.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

public sealed class FittingTests(Fonts fonts) : IClassFixture<Fonts>
{
    private const string Persian = "سلام دنیای فوتبال";
    private const string Latin = "Hello football world";
    private static readonly TextStyle Style = new() { Size = 40 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_to_the_largest_size_that_fits(bool wrap)
    {
        var style = Style with { MinSize = 10, Wrap = wrap };
        float lineHeight = fonts.Library.Layout(Persian, Style).Size.Height;
        // One line at two thirds of its width, or a box only one line tall for three wrapped lines.
        float width = wrap ? Measure(Persian) / 2 : Measure(Persian) * 2 / 3;
        // The height of 1000 is out of the way, so that only the width limits the unwrapped case.
        float height = wrap ? lineHeight : 1000;

        var layout = fonts.Library.Layout(Persian, style, width, height);

        // The upper bound of 39 means that the text must have shrunk from 40.
        Assert.InRange(layout.FontSize, 10, 39);
        Assert.True(layout.Size.Width <= width && layout.Size.Height <= height);
        // Proves that the size is the largest possible: a result of 26, say, is tried again at 27
        // and must not fit. MinSize is left out so that this layout can't shrink in turn.
        var oneStepLarger = fonts.Library.Layout(Persian, Style with { Size = layout.FontSize + 1, Wrap = wrap }, width, height);
        Assert.True(oneStepLarger.IsTruncated);
        Assert.False(layout.IsTruncated);
    }

    [Fact]
    public void Text_that_fits_keeps_its_size_and_text_that_cannot_stops_at_the_smallest()
    {
        var style = Style with { MinSize = 20 };
        Assert.Equal(40, fonts.Library.Layout(Persian, style, 1000, 200).FontSize);

        // At size 20 the text still needs about half its full width, and only a quarter is given.
        var tooLong = fonts.Library.Layout(Persian, style, Measure(Persian) / 4, 200);
        Assert.Equal(20, tooLong.FontSize);
        Assert.True(tooLong.IsTruncated);
    }

    [Theory]
    [InlineData(Persian, true)]
    [InlineData(Latin, false)]
    public void Ellipsis_ends_a_line_at_its_logical_end(string text, bool rightToLeft)
    {
        float width = Measure(text) * 0.6f;
        var layout = fonts.Library.Layout(text, Style with { Overflow = TextOverflow.Ellipsis }, width, 100);

        var line = Assert.Single(layout.Lines);
        Assert.True(line.EndsWithEllipsis && layout.IsTruncated);
        Assert.Equal(0, line.Start);
        // Length counts the characters kept, without the ellipsis: at least one stays and at least
        // one goes.
        Assert.InRange(line.Length, 1, text.Length - 1);
        Assert.True(line.Bounds.Width <= width);
        // Zip joins each glyph with its cluster and position as First, Second and Third; sorting
        // by X then puts them in order from the left.
        var glyphs = line.Runs.SelectMany(run => run.Glyphs.Zip(run.Clusters, run.Positions)).OrderBy(g => g.Third.X);
        // Right-to-left text ends at the left, so its ellipsis is the leftmost glyph.
        var ellipsis = rightToLeft ? glyphs.First() : glyphs.Last();
        Assert.Equal(EllipsisGlyph(), ellipsis.First);
        // The ellipsis carries the index just after the last character kept, which equals Length
        // because the line starts at 0.
        Assert.Equal(line.Length, ellipsis.Second);
    }

    [Fact]
    public void Lines_below_the_box_are_dropped_and_the_last_shown_line_ends_in_an_ellipsis()
    {
        const string text = "یک دو سه چهار پنج شش هفت هشت نه ده";
        var wrapping = Style with { Wrap = true };
        // Ten words at the width of three need more than two lines, and the height below allows
        // exactly two.
        float width = Measure("یک دو سه");
        float twoLines = fonts.Library.Layout("۱\n۲", wrapping).Size.Height;

        var clipped = fonts.Library.Layout(text, wrapping, width, twoLines);
        var ellipsised = fonts.Library.Layout(text, wrapping with { Overflow = TextOverflow.Ellipsis }, width, twoLines);

        Assert.Equal(2, clipped.Lines.Count);
        Assert.True(clipped.IsTruncated);
        // The default overflow drops the extra lines without a mark; only IsTruncated reports it.
        Assert.False(clipped.Lines[^1].EndsWithEllipsis);
        Assert.Equal(2, ellipsised.Lines.Count);
        Assert.True(ellipsised.Lines[^1].EndsWithEllipsis);
        // The ellipsis counts towards the width, so the line has to make room for it.
        Assert.True(ellipsised.Lines[^1].Bounds.Width <= width);
    }

    /// <summary>
    /// No box is given, so this is the full width at size 40.
    /// </summary>
    private float Measure(string text) => fonts.Library.Layout(text, Style).Size.Width;

    private ushort EllipsisGlyph() => fonts.Library.Layout("…", Style with { Plain = true }).Lines[0].Runs[0].Glyphs[0];
}
