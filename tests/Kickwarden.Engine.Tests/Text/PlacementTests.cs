/*
 * Checks where lines, blocks of lines and inline icons end up, and what size a layout reports.
 * Expected positions are worked out from the layout's own measurements, as a share of the free
 * space in a 600 by 300 box, so they don't depend on the font's exact widths. Comparisons allow
 * 0.01 for rounding.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

public sealed class PlacementTests(Fonts fonts) : IClassFixture<Fonts>
{
    private const float BoxWidth = 600;
    private const float BoxHeight = 300;
    private static readonly TextStyle Style = new() { Size = 40 };

    /// <summary>
    /// The last value is the share of free space to the left of the line: 0 is flush left, 1 flush
    /// right. Start follows the direction, which Auto takes from the text; "120" has no letters and
    /// goes left.
    /// </summary>
    [Theory]
    [InlineData("سلام", TextAlign.Start, TextDirection.Auto, 1)]
    [InlineData("Kick", TextAlign.Start, TextDirection.Auto, 0)]
    [InlineData("Kick", TextAlign.Start, TextDirection.RightToLeft, 1)]
    [InlineData("120", TextAlign.Start, TextDirection.Auto, 0)]
    [InlineData("سلام", TextAlign.Left, TextDirection.Auto, 0)]
    [InlineData("سلام", TextAlign.Centre, TextDirection.Auto, 0.5)]
    [InlineData("Kick", TextAlign.Right, TextDirection.Auto, 1)]
    public void Lines_sit_across_the_box_by_alignment_and_direction(string text, TextAlign align,
        TextDirection direction, float shareOfFreeSpaceOnTheLeft)
    {
        var layout = fonts.Library.Layout(text, Style with { Align = align, Direction = direction }, BoxWidth, BoxHeight);
        var line = layout.Lines[0];
        Assert.Equal((BoxWidth - line.Bounds.Width) * shareOfFreeSpaceOnTheLeft, line.Bounds.Left, 0.01);
    }

    [Theory]
    [InlineData(TextVerticalAlign.Top, 0)]
    [InlineData(TextVerticalAlign.Middle, 0.5)]
    [InlineData(TextVerticalAlign.Bottom, 1)]
    public void The_block_of_lines_sits_down_the_box_by_vertical_alignment(TextVerticalAlign align, float shareOfFreeSpaceAbove)
    {
        var layout = fonts.Library.Layout("یک\nدو", Style with { VerticalAlign = align }, BoxWidth, BoxHeight);
        Assert.Equal((BoxHeight - layout.Size.Height) * shareOfFreeSpaceAbove, layout.Lines[0].Bounds.Top, 0.01);
        // The lines must fill exactly the reported height, from the top of the first to the bottom
        // of the last.
        Assert.Equal(layout.Lines[0].Bounds.Top + layout.Size.Height, layout.Lines[^1].Bounds.Bottom, 0.01);
    }

    [Fact]
    public void Measured_size_covers_the_widest_line_and_every_line_spacing()
    {
        var single = fonts.Library.Layout("Kick", Style);
        var spaced = fonts.Library.Layout("Kick\nKickwarden", Style with { LineSpacing = 1.5f });
        float lineHeight = single.Lines[0].Bounds.Height;

        Assert.Equal(single.Lines[0].Bounds.Width, single.Size.Width, 0.01);
        Assert.Equal(lineHeight, single.Size.Height, 0.01);
        // The second line is the longer one, so it sets the width of the whole.
        Assert.Equal(spaced.Lines[1].Bounds.Width, spaced.Size.Width, 0.01);
        // The first line counts with its plain height and the second adds 1.5 times that, which
        // makes 2.5.
        Assert.Equal(lineHeight * 2.5f, spaced.Size.Height, 0.01);
        Assert.Equal(lineHeight * 1.5f, spaced.Lines[1].Baseline - spaced.Lines[0].Baseline, 0.01);
    }

    /// <summary>
    /// U+FFFC marks the icon's place in the text. An icon that comes first sits on the right in a
    /// Persian line and on the left otherwise.
    /// </summary>
    [Theory]
    [InlineData("\uFFFC 1,250", false)]
    [InlineData("سکه \uFFFC", false)]
    [InlineData("\uFFFC سکه", true)]
    public void An_inline_icon_gets_a_square_as_tall_as_the_line(string text, bool iconOnTheRight)
    {
        var layout = fonts.Library.Layout(text, Style);
        var line = layout.Lines[0];
        var icon = Assert.Single(layout.IconRects);

        Assert.Equal(line.Bounds.Height, icon.Height, 0.01);
        Assert.Equal(icon.Height, icon.Width, 0.01);
        Assert.Equal(line.Bounds.Top, icon.Top, 0.01);
        var glyphs = line.Runs.SelectMany(run => run.Positions).Select(p => p.X).ToList();
        // The icon takes up room but has no glyph, and the other characters here give one each:
        // the 7 characters of the first case leave 6 glyphs.
        Assert.Equal(text.Length - 1, glyphs.Count);
        // Glyphs must keep clear of the square: they start left of an icon on the right, or at or
        // after the right edge of one on the left.
        Assert.All(glyphs, x => Assert.True(iconOnTheRight ? x < icon.Left : x >= icon.Right - 0.01));
    }

    [Fact]
    public void An_empty_text_has_no_lines_and_no_size()
    {
        // A box is given, yet with no text the size stays zero instead of taking the box's.
        var layout = fonts.Library.Layout("", Style, BoxWidth, BoxHeight);
        Assert.Empty(layout.Lines);
        Assert.Equal(0, layout.Size.Width);
        Assert.Equal(0, layout.Size.Height);
    }
}
