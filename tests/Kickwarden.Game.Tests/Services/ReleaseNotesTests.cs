/*
 * Pins how ReleaseNotes turns store HTML into display lines and judges forced versions, and how
 * StoreRelease reads the two stores' JSON. The checks are plain calls on strings, with no game or
 * server running.
 */
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Tests.Services;

public sealed class ReleaseNotesTests
{
    [Fact]
    public void Two_paragraphs_are_cut_at_their_closing_tags_and_lose_tags_dashes_and_every_p()
    {
        // The first paragraph "- new pitch ready" loses its dash and p to give " new itch ready";
        // the prefix " - " then makes the double space.
        var lines = ReleaseNotes.Lines("<p>- new pitch ready</p><p>super prizes&nbsp;now</p>").ToList();
        Assert.Equal([" -  new itch ready", " - suer rizes now"], lines);
    }

    [Theory]
    [InlineData("one<br>two lines<br/>three", new[] { "one", "two lines", "three" })]
    [InlineData("<p>abcd</p><p>abcde</p>", new[] { "abcde" })]
    [InlineData("", new string[0])]
    public void Line_breaks_win_over_paragraphs_and_short_pieces_add_no_line(string notes, string[] expected)
    {
        // Expected pieces pass the same length limit, so a case may list one too short to become a
        // line.
        Assert.Equal(expected.Where(piece => piece.Length >= ReleaseNotes.ShortestLine).Select(piece => ReleaseNotes.LinePrefix + piece),
            ReleaseNotes.Lines(notes));
    }

    /// <summary>
    /// The last dotted part decides, with quotes ignored: 2.4.1 ends in 1, so it is not forced.
    /// </summary>
    [Theory]
    [InlineData("2.4.1000", true)]
    [InlineData("\"2.4.1000\"", true)]
    [InlineData("2.4.1", false)]
    [InlineData("1000", true)]
    public void A_version_name_ending_in_1000_is_forced(string name, bool forced) => Assert.Equal(forced, ReleaseNotes.IsForced(name));

    [Theory]
    [InlineData("2.4.beta")]
    [InlineData(null)]
    public void A_version_name_without_a_whole_number_at_its_end_is_an_error(string? name) =>
        Assert.Throws<FormatException>(() => ReleaseNotes.IsForced(name));

    [Fact]
    public void The_stores_records_give_code_name_and_notes_and_a_missing_code_counts_as_zero()
    {
        var bazaar = StoreRelease.FromBazaar("""{"release":{"changelog_fa":"x","packages":[{"version_name":"1.0.2"}]}}""");
        Assert.Equal(new StoreRelease(0, "1.0.2", "x"), bazaar);
        var myket = StoreRelease.FromMyket("""{"releases":[{"versions":[{"versionCode":58,"versionNumber":"2.0.1000"}]}]}""");
        Assert.Equal(new StoreRelease(58, "2.0.1000", ReleaseNotes.MyketNote), myket);
    }
}
