/*
 * Breaks the catalogue in one way at a time and checks that it is refused with a message that
 * names the place. The theory edits the shipped JSON in memory and hands the text to
 * CatalogueLoader.Parse, so each case differs from the shipped content by a single mistake. The
 * other two tests start a server on temporary folders and show that the same exception type comes
 * out of StartAsync, for the catalogue and for the printed codes.
 */
using System.Text.Json.Nodes;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

/// <summary>An operator's mistake in the catalogue stops the start and says where it is.</summary>
public sealed class CatalogueMistakeTests
{
    private static readonly string ShippedPath = Path.Combine(AppContext.BaseDirectory, "Content", CatalogueLoader.FileName);

    /// <summary>
    /// Each first value must match a case in the switch below; one without a case would leave the
    /// catalogue whole, and the expected exception would not come.
    /// </summary>
    [Theory]
    [InlineData("duplicate id", "card 501: the id is used twice")]
    [InlineData("misspelt key", "atack")]
    [InlineData("missing key", "picture")]
    [InlineData("value out of range", "attack 120 lies outside 1 to 99")]
    [InlineData("picture outside the folder", "the picture ../secret.png must be a relative path")]
    [InlineData("picture with a query", "the picture cards/501.png?v=2 must be")]
    [InlineData("shared picture", "picture cards/501.png: named twice")]
    [InlineData("unknown starter", "starterCards: there is no card 999")]
    [InlineData("order indices with a gap", "the order indices must be 1 to 6")]
    [InlineData("avatar on sale below the shop's ids", "avatar 101: avatars on sale need an id of 112 or more")]
    [InlineData("broken JSON", "at line")]
    public void A_mistake_is_refused_with_a_message_that_points_at_it(string mistake, string message)
    {
        // Parsed afresh for each case, so an edit never reaches another case or the file.
        var catalogue = JsonNode.Parse(File.ReadAllText(ShippedPath))!;
        var cards = catalogue["cards"]!.AsArray();
        var text = "";
        switch (mistake)
        {
            // Relies on the first shipped card being 501, as the shared picture case does.
            case "duplicate id": cards[1]!["id"] = 501; break;
            case "misspelt key": cards[0]!["atack"] = 5; break;
            case "missing key": cards[0]!.AsObject().Remove("picture"); break;
            case "value out of range": cards[0]!["attack"] = 120; break;
            case "picture outside the folder": cards[0]!["picture"] = "../secret.png"; break;
            case "picture with a query": cards[0]!["picture"] = "cards/501.png?v=2"; break;
            case "shared picture": cards[1]!["picture"] = "cards/501.png"; break;
            case "unknown starter": catalogue["starterCards"]![0] = 999; break;
            // With six arenas, an index of 9 in place of one of 1 to 6 leaves a gap.
            case "order indices with a gap": catalogue["arenas"]![0]!["orderIndex"] = 9; break;
            case "avatar on sale below the shop's ids": catalogue["avatars"]![0]!["onSale"] = true; break;
            case "broken JSON":
                // A node tree can only be written as valid JSON, so the colon is taken out of the
                // finished text. ToJsonString writes no spaces by default, which is why the search
                // text matches.
                text = catalogue.ToJsonString().Replace("\"cards\":", "\"cards\" ", StringComparison.Ordinal);
                break;
        }
        if (text.Length == 0)
            text = catalogue.ToJsonString();

        var error = Assert.Throws<CatalogueException>(() => CatalogueLoader.Parse(text));

        Assert.Contains(message, error.Message);
        // The file name comes first, so the operator knows which file to open.
        Assert.StartsWith(CatalogueLoader.FileName, error.Message);
    }

    [Fact]
    public async Task A_server_with_a_broken_catalogue_does_not_start()
    {
        using var content = new TestFolder();
        using var data = new TestFolder();
        // This is well-formed JSON, so the refusal comes from its content and not from its syntax.
        File.WriteAllText(content.File(CatalogueLoader.FileName), """{"cards": []}""");

        await Assert.ThrowsAsync<CatalogueException>(() => KickwardenServer.StartAsync(
            new ServerOptions { DataDir = data.Path, ContentDir = content.Path, LogToConsole = false }));
    }

    [Fact]
    public async Task A_printed_code_for_a_card_that_does_not_exist_stops_the_start()
    {
        using var data = new TestFolder();
        File.WriteAllText(data.File("card-codes.txt"), "# codes\n1234567890\t503\tok\n5555555555\t4242\tno such card\n");

        var error = await Assert.ThrowsAsync<CatalogueException>(() => KickwardenServer.StartAsync(
            new ServerOptions { DataDir = data.Path, LogToConsole = false }));

        Assert.Contains("card-codes.txt line 3: there is no card 4242", error.Message);
    }
}
