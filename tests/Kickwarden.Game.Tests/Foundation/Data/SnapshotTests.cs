/*
 * Saves and loads the card snapshot through SaveLoadSystem and the app's preferences, with no
 * server fixture. Each test does its work inside ApiPlayer's On, creating the SaveLoadSystem
 * instance first, and checks the returned values outside. One test makes the full round trip, the
 * other plants a stored text by hand and only loads it.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Tests.Api;

namespace Kickwarden.Game.Tests.Foundation.Data;

/// <summary>The owned-card snapshot in the preferences: picture bytes as one Base64 text, and older snapshots still read.</summary>
public sealed class SnapshotTests
{
    private static readonly Uri Nowhere = new("http://127.0.0.1:9/");

    [Fact]
    public void A_card_s_picture_is_written_as_base64_and_read_back_byte_for_byte()
    {
        var picture = TestPictures.Png;
        using var game = new ApiPlayer(Nowhere);

        var (text, cards) = game.On(() =>
        {
            SaveLoadSystem.CreateInstance();
            var system = SaveLoadSystem.Instance;
            system.Data!.SetPlayerCardData([Card(7, picture), Card(8, null)]);
            system.SaveData();
            // Empties the list between saving and loading. Otherwise the cards still in memory
            // would satisfy the checks even if LoadData did nothing.
            system.Data.SetPlayerCardData([]);
            system.LoadData();
            return (game.App.Preferences.GetString(SaveLoadSystem.GAME_DATA_KEY), system.Data.GetCardDatas());
        });

        Assert.Contains($"\"cardImageByte\":\"{Convert.ToBase64String(picture)}\",\"imageUrl\":\"http://cards/7.png\"", text);
        // A card without a picture is written with an empty array, not null or an empty text, and
        // comes back with an empty array, so null does not survive the trip.
        Assert.Contains("\"cardImageByte\":[],\"imageUrl\":\"http://cards/8.png\"", text);
        Assert.Equal([7, 8], cards.Select(card => card.id));
        Assert.Equal(picture, cards[0].cardImageByte);
        Assert.Empty(cards[1].cardImageByte!);
        Assert.Equal((3, 4, 5, 6, 70), (cards[0].attackValue, cards[0].defenceValue, cards[0].skillValue, cards[0].overallValue,
            cards[0].KickwardeGameCardStartKit));
    }

    [Fact]
    public void A_snapshot_stored_with_a_number_for_each_byte_still_loads()
    {
        var picture = TestPictures.Png;
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // byte numbers. The text stops after the hand, so loading must also cope with the later
        // keys being absent.
        var old = $$"""
            {"<IsTestMatch>k__BackingField":false,"<PlayerCards>k__BackingField":[{"id":7,"attackValue":3,"defenceValue":4,
            "skillValue":5,"overallValue":6,"KickwardeGameCardStartKit":70,"cardImageByte":[{{string.Join(',', picture)}}],
            "imageUrl":"http://cards/7.png"}],"<currentPlayerCards>k__BackingField":[]}
            """;
        using var game = new ApiPlayer(Nowhere);

        var card = game.On(() =>
        {
            SaveLoadSystem.CreateInstance();
            game.App.Preferences.SetString(SaveLoadSystem.GAME_DATA_KEY, old);
            SaveLoadSystem.Instance.LoadData();
            return Assert.Single(SaveLoadSystem.Instance.Data!.GetCardDatas());
        });

        Assert.Equal((7, 3, 4, 5, 6, 70), (card.id, card.attackValue, card.defenceValue, card.skillValue, card.overallValue,
            card.KickwardeGameCardStartKit));
        Assert.Equal(picture, card.cardImageByte);
        Assert.Equal("http://cards/7.png", card.imageUrl);
    }

    /// <summary>
    /// The numbers all differ, so two values swapped in writing or reading would show up in the
    /// checks.
    /// </summary>
    private static Card Card(int id, byte[]? picture) => new(id, picture, $"http://cards/{id}.png", 3, 4, 5, 6, 70);
}
