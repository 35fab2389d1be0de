/*
 * Checks where wrapped text breaks and where its lines sit. Box widths are not fixed numbers but
 * are measured with the same fonts and style, so the tests hold whatever the glyph widths are.
 * Lines are compared as slices of the layout's own text, which shows which characters each line
 * keeps.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

public sealed class WrappingTests(Fonts fonts) : IClassFixture<Fonts>
{
    private static readonly TextStyle Wrapping = new() { Size = 40, Wrap = true };

    [Theory]
    [InlineData("aaa bbb ccc", new[] { "aaa bbb", "ccc" })]
    [InlineData("goal-keeper saves", new[] { "goal-", "keeper", "saves" })]
    [InlineData("سلام دنیای فوتبال", new[] { "سلام", "دنیای", "فوتبال" })]
    [InlineData("بازی   شروع شد", new[] { "بازی", "شروع شد" })]
    public void Lines_break_at_spaces_and_after_hyphens(string text, string[] expected)
    {
        // The widest expected line fits with one unit to spare, while adding the next word would
        // overflow. Spaces at a break belong to no line, even three in a row.
        float width = expected.Max(Measure) + 1;
        var layout = fonts.Library.Layout(text, Wrapping, width);
        Assert.Equal(expected, Shown(layout));
        Assert.All(layout.Lines, line => Assert.True(line.Bounds.Width <= width));
    }

    [Fact]
    public void Hard_breaks_make_lines_of_their_own_and_keep_empty_ones()
    {
        const string text = "یک\r\n\r\nدو\nthree";
        var layout = fonts.Library.Layout(text, Wrapping);
        Assert.Equal(["یک", "", "دو", "three"], Shown(layout));
        // Each \r\n counts as one break but takes two characters: the empty line starts at 4,
        // after two letters and a \r\n, and the next at 6.
        Assert.Equal([0, 4, 6, 9], layout.Lines.Select(line => line.Start));
    }

    [Fact]
    public void A_word_wider_than_the_box_is_split_between_clusters()
    {
        const string text = "Kickwarden";
        float width = Measure("Kick") + 1;
        var layout = fonts.Library.Layout(text, Wrapping, width);
        Assert.True(layout.Lines.Count > 1);
        Assert.Equal(text, string.Concat(Shown(layout)));
        Assert.All(layout.Lines, line => Assert.True(line.Bounds.Width <= width));
    }

    [Fact]
    public void A_right_to_left_paragraph_begins_on_the_right_of_its_first_line()
    {
        const string text = "سلام دنیای فوتبال";
        float width = Measure("سلام دنیای") + 20;
        var layout = fonts.Library.Layout(text, Wrapping, width);
        var first = layout.Lines[0];
        Assert.Equal("سلام دنیای", text.Substring(first.Start, first.Length));
        // The 20 spare units tell the sides apart: a line set from the left would end 20 short of
        // the box's right edge.
        Assert.Equal(width, first.Bounds.Right, 0.01);
        // Clusters map glyphs back to text positions, so the glyph furthest right must come from
        // character 0.
        var rightmost = first.Runs.SelectMany(run => run.Positions.Zip(run.Clusters)).MaxBy(glyph => glyph.First.X);
        Assert.Equal(0, rightmost.Second);
    }

    /// <summary>
    /// No width is passed, so nothing wraps and the result is the text's natural width.
    /// </summary>
    private float Measure(string text) => fonts.Library.Layout(text, Wrapping).Size.Width;

    private static IEnumerable<string> Shown(TextLayout layout) =>
        layout.Lines.Select(line => layout.Text.Substring(line.Start, line.Length));
}
