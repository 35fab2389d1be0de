/*
 * Checks how the library's Digits setting and the style's GroupDigits change the numbers in a text
 * before it is drawn. Two libraries hold the same font and differ only in Digits, so text typed in
 * Persian digits and laid out by written gives the glyphs expected from persian. Both are made
 * anew for each test case and disposed after it.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

public sealed class DigitTests : IDisposable
{
    private static readonly TextStyle Style = new() { Size = 40 };
    private static readonly TextStyle Grouped = Style with { GroupDigits = true };

    private readonly FontLibrary written = new();
    private readonly FontLibrary persian = new() { Digits = Digits.Persian };

    public DigitTests()
    {
        var font = TestFiles.Font("Vazirmatn-Regular.ttf");
        written.Add(FontWeight.Regular, font);
        persian.Add(FontWeight.Regular, font);
    }

    /// <summary>
    /// Grouping counts in threes from the right of the whole part, so 1250.125 keeps its decimals
    /// together. A leading zero, as in a phone number, prevents it. A dot becomes the Persian
    /// decimal mark in 4.5 but stays in 1.2.3, and digits attached to Latin letters, as in v2, are
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData("149000", true, "۱۴۹٬۰۰۰")]
    [InlineData("149000", false, "۱۴۹۰۰۰")]
    [InlineData("1000", true, "۱٬۰۰۰")]
    [InlineData("999", true, "۹۹۹")]
    [InlineData("1234567", true, "۱٬۲۳۴٬۵۶۷")]
    [InlineData("149000  تومان", true, "۱۴۹٬۰۰۰  تومان")]
    [InlineData("این زمین از سطح 3 باز می‌شود.", false, "این زمین از سطح ۳ باز می‌شود.")]
    [InlineData("23:59:59", true, "۲۳:۵۹:۵۹")]
    [InlineData("09121234567", true, "۰۹۱۲۱۲۳۴۵۶۷")]
    [InlineData("4.5", true, "۴٫۵")]
    [InlineData("1250.125", true, "۱٬۲۵۰٫۱۲۵")]
    [InlineData("1.2.3", false, "۱.۲.۳")]
    [InlineData("20%", false, "۲۰٪")]
    [InlineData("\u0661\u0662\u0660", false, "۱۲۰")]
    [InlineData("هر ۲۴ ساعت", true, "هر ۲۴ ساعت")]
    [InlineData("ماسپایک-d738", true, "ماسپایک-d738")]
    [InlineData("v2 و 3 سکه", true, "v2 و ۳ سکه")]
    public void Digits_are_drawn_persian_and_counts_grouped_by_thousands(string text, bool group, string shown)
    {
        var layout = persian.Layout(text, group ? Grouped : Style);

        Assert.Equal(shown, layout.Text);
        // Comparing glyphs shows that the changed digits are really what is drawn, not just what
        // Text reports.
        Assert.Equal(Glyphs(written.Layout(shown, Style)), Glyphs(layout));
    }

    [Fact]
    public void Digits_as_written_keep_their_own_shape_and_group_with_a_comma()
    {
        Assert.Equal("149000", written.Layout("149000", Style).Text);
        // Grouping doesn't depend on Persian digits; the separator follows the digits in use, here
        // a comma.
        Assert.Equal("149,000", written.Layout("149000", Grouped).Text);
        Assert.Equal("\u0661\u0662", written.Layout("\u0661\u0662", Style).Text);
    }

    [Fact]
    public void A_grouped_price_in_a_persian_sentence_reads_left_to_right_after_the_words()
    {
        const string text = "قیمت: 149000 سکه";
        var layout = persian.Layout(text, Grouped);
        // Indices must come from the changed text: the separator inserted at index 9 moves the
        // last word from 13 to 14.
        var shown = layout.Text;

        // From the left edge: the last word, then the number from its first digit, then the first word.
        var fromLeft = new[] { "ه", "س", "۱", "۴", "۹", "٬", "۰", ":", "ت", "ق" }
            .Select(piece => LeftOf(layout, shown.IndexOf(piece, StringComparison.Ordinal)));
        // A list equal to its sorted self is in ascending order, so each piece starts no further
        // left than the one before.
        Assert.Equal(fromLeft.Order(), fromLeft);
        // IndexOf finds only the first of the three zeros, so this checks each digit and the
        // separator by index.
        var digits = shown.Select((c, i) => (c, i)).Where(p => p.c is >= '۰' and <= '۹' or '٬').Select(p => LeftOf(layout, p.i));
        Assert.Equal(digits.Order(), digits);
    }

    [Fact]
    public void A_change_of_digits_forgets_the_layouts_made_before()
    {
        // The setting is changed halfway, so the test uses a library of its own.
        using var library = new FontLibrary();
        library.Add(FontWeight.Regular, TestFiles.Font("Vazirmatn-Regular.ttf"));
        var latin = library.Layout("55", Style);

        library.Digits = Digits.Persian;

        // Text and style are the same as before, so a layout kept from the earlier call would
        // still show Latin digits.
        Assert.Equal("۵۵", library.Layout("55", Style).Text);
        Assert.NotEqual(Glyphs(latin), Glyphs(library.Layout("55", Style)));
    }

    public void Dispose()
    {
        written.Dispose();
        persian.Dispose();
    }

    private static ushort[] Glyphs(TextLayout layout) =>
        [.. layout.Lines.SelectMany(line => line.Runs).SelectMany(run => run.Glyphs)];

    private static float LeftOf(TextLayout layout, int index)
    {
        // Clusters holds the text index of each glyph, in step with Positions. Single throws if no
        // run, or more than one, has the index.
        var run = layout.Lines[0].Runs.Single(run => run.Clusters.Contains(index));
        return run.Positions[run.Clusters.ToList().IndexOf(index)].X;
    }
}
