/*
 * Checks which glyphs are chosen and in what order they stand: mixed directions, mirrored
 * brackets, joined letter forms and plain mode. GlyphOf and LeftOf find the glyph of a character
 * by its index in the text, through each run's Clusters. Expected glyphs come from SingleGlyph,
 * which lays out one character in plain mode, where it is neither joined nor mirrored.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

public sealed class ShapingTests(Fonts fonts) : IClassFixture<Fonts>
{
    private static readonly TextStyle Style = new() { Size = 40 };

    [Fact]
    public void Mixed_persian_sentence_reads_right_to_left_with_numbers_and_latin_left_to_right()
    {
        const string text = "سلام 120 (3) Kick";
        var layout = fonts.Library.Layout(text, Style);

        // From the left edge: Kick, the bracketed 3, 120, then the Persian word with its first letter rightmost.
        var fromLeft = new[] { "K", "k", ")", "3", "(", "1", "2", "0", "م", "س" }
            .Select(piece => LeftOf(layout, text.IndexOf(piece, StringComparison.Ordinal)));
        Assert.Equal(fromLeft.Order(), fromLeft);
        // Runs are listed from the left: Kick, the closing bracket, 3, the opening bracket, 120
        // and the Persian word. Brackets and spaces between them take the sentence's direction,
        // which is why the runs alternate. Runs without glyphs are skipped.
        Assert.Equal([false, true, false, true, false, true], layout.Lines[0].Runs
            .Where(run => run.Glyphs.Count > 0).Select(run => run.IsRightToLeft).Take(6));
    }

    [Fact]
    public void Brackets_mirror_in_right_to_left_text_only()
    {
        ushort opening = SingleGlyph("(");
        ushort closing = SingleGlyph(")");

        var persian = fonts.Library.Layout("سلام (3)", Style);
        // The text itself isn't changed: index 5 still holds "(", but it is drawn with the glyph
        // of ")", and index 7 the other way round.
        Assert.Equal(closing, GlyphOf(persian, "سلام ".Length));
        Assert.Equal(opening, GlyphOf(persian, "سلام (3".Length));

        var latin = fonts.Library.Layout("Kick (3)", Style);
        Assert.Equal(opening, GlyphOf(latin, "Kick ".Length));
    }

    // An isolated letter is drawn with the font's glyph for the letter itself.
    [Theory]
    [InlineData("ب", 0, "ب")]
    [InlineData("بب", 0, "\uFE91")]
    [InlineData("ببب", 1, "\uFE92")]
    [InlineData("بب", 1, "\uFE90")]
    [InlineData("ب\u200Cب", 0, "ب")]
    [InlineData("با", 0, "\uFE91")]
    [InlineData("اب", 1, "ب")]
    public void Letters_take_the_contextual_form_of_their_place(string word, int index, string presentationForm)
    {
        var shaped = fonts.Library.Layout(word, Style);
        // The form depends on the neighbours: the middle letter of three joins on both sides and
        // gets U+FE92. Alef doesn't join to the letter after it, so the second letter of "اب"
        // stays isolated, and the non-joiner U+200C separates two letters in the same way.
        Assert.Equal(SingleGlyph(presentationForm), GlyphOf(shaped, index));
    }

    [Fact]
    public void Lam_and_alef_join_into_one_glyph()
    {
        var layout = fonts.Library.Layout("سلام", Style);
        // Four letters give three glyphs, as the second and third share one.
        Assert.Equal(3, layout.Lines[0].Runs.Sum(run => run.Glyphs.Count));
    }

    [Fact]
    public void Plain_text_is_drawn_as_it_stands_from_left_to_right()
    {
        // Display-order presentation forms of "سلام 120", as a left-to-right label expects them.
        const string converted = "\u0661\u0662\u0660 \u0645\uFE8E\uFEE0\uFEB3";
        // The string is already in display order, so reordering or joining it again would spoil
        // it.
        var layout = fonts.Library.Layout(converted, Style with { Plain = true });

        var run = Assert.Single(layout.Lines[0].Runs);
        Assert.False(run.IsRightToLeft);
        // Clusters running 0, 1, 2 and so on mean one glyph per character, in the order of the
        // text.
        Assert.Equal(Enumerable.Range(0, converted.Length), run.Clusters);
        Assert.Equal(run.Positions.Select(p => p.X).Order(), run.Positions.Select(p => p.X));
        Assert.Equal(SingleGlyph("\uFEB3"), run.Glyphs[^1]);
        Assert.Equal(0, layout.Lines[0].Bounds.Left);
    }

    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.Bold)]
    [InlineData(FontWeight.Black)]
    public void Every_face_has_the_presentation_forms_and_digits_that_plain_text_uses(FontWeight weight)
    {
        // Both ends of each range are included.
        var forms = Range(0xFE80, 0xFEF4).Concat(Range(0xFB56, 0xFB59)).Concat(Range(0xFB7A, 0xFB7D))
            .Concat(Range(0xFB8A, 0xFB95)).Concat(Range(0xFBFC, 0xFBFF)).Concat(Range(0x0660, 0x0669));
        var plain = Style with { Weight = weight, Plain = true };
        // Glyph 0 is the one a font uses for characters it lacks.
        var missing = forms.Where(form => fonts.Library.Layout(form, plain).Lines[0].Runs[0].Glyphs[0] == 0);
        // Turned into code points so that a failure names the missing characters.
        Assert.Empty(missing.Select(form => $"U+{(int)form[0]:X4}"));
    }

    private static IEnumerable<string> Range(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(code => ((char)code).ToString());

    /// <summary>
    /// Fails if the text gives more than one glyph. It uses the regular weight, so it can only be
    /// compared with layouts in that face.
    /// </summary>
    private ushort SingleGlyph(string text) =>
        Assert.Single(fonts.Library.Layout(text, Style with { Plain = true }).Lines[0].Runs[0].Glyphs);

    private static ushort GlyphOf(TextLayout layout, int index)
    {
        // A character merged into a neighbour's glyph may have no cluster entry of its own; Single
        // then throws.
        var run = layout.Lines[0].Runs.Single(run => run.Clusters.Contains(index));
        return run.Glyphs[run.Clusters.ToList().IndexOf(index)];
    }

    private static float LeftOf(TextLayout layout, int index)
    {
        var run = layout.Lines[0].Runs.Single(run => run.Clusters.Contains(index));
        // Clusters and Positions run in step, so the place of the index in one is the place of its
        // glyph in the other.
        return run.Positions[run.Clusters.ToList().IndexOf(index)].X;
    }
}
