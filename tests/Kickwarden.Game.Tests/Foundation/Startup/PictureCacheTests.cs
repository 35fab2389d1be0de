/*
 * Checks when pictures are downloaded again instead of being taken from the cache. The first test
 * starts the whole game four times on one data folder and compares the download counts, so each
 * start depends on what the previous one left on disk. The second skips the start-up and calls the
 * controllers directly, with a peer that first fails and then recovers, to see the models' getters
 * fetch for themselves.
 */
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Tests.Api;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Foundation.Startup;

public sealed class PictureCacheTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Starts the game on a data folder and counts the pictures it downloads on the way to the menu. The menu's own
    /// downloads are let finish, so that one ending early can never be taken for the road's.
    /// </summary>
    private async Task<int> StartAndCount(string folder, Action<Engine.App>? before = null)
    {
        using var player = GamePlayers.Launch(server.Address, dataDirectory: folder);
        // The counter is attached before the first wait, and the function it returns is read only
        // after the menu is reached.
        var downloads = GamePlayers.CountRoadDownloads(player);
        using (player.App.Enter())
            before?.Invoke(player.App);

        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene" && player.App.ExternalWork == 0, 120);
        return downloads();
    }

    [Fact]
    public async Task A_damaged_cache_file_is_fetched_again_and_a_version_rise_refreshes_each_card_once()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-cache-").FullName;
        var first = await StartAndCount(folder);
        var cards = Directory.GetFiles(Path.Combine(folder, "Card"));
        // Other pictures may be downloaded too, so the card files set only a lower bound.
        Assert.True(first >= cards.Length);

        // Three bytes cannot hold a picture. One download must follow, and the later length check
        // shows that the file itself was replaced.
        await File.WriteAllBytesAsync(cards[0], [0x89, 0x50, 0x4E]);
        Assert.Equal(1, await StartAndCount(folder));
        Assert.True(new FileInfo(cards[0]).Length > 3);

        // Setting the stored value back to 0 makes the cards count as outdated. The next start
        // downloads as many pictures as there are card files, and the start after that downloads
        // none, so the refresh does not repeat.
        var refreshed = await StartAndCount(folder, app => app.Preferences.SetInt(CardController.CardUpdatedKey, 0));
        Assert.Equal(cards.Length, refreshed);
        Assert.Equal(0, await StartAndCount(folder));
    }

    [Fact]
    public async Task A_picture_whose_download_failed_at_start_is_fetched_again_by_its_own_getter()
    {
        var down = true;
        await using var peer = new ScriptedPeer(_ => down ? PeerReply.Text("", 503) : PeerReply.Bytes(TestPictures.Png, "image/png"));
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("503");
        var model = new CardModel { tblKickwardeGameCard_ID = 12, tblKickwardeGameCard_Images = $"{peer.Address}12.png" };
        var avatar = new AvatarProfileModel { tblAvatar_ID = 7, tblAvatar_URLPreview = $"{peer.Address}7.png" };
        var resolved = new Dictionary<int, CardModel>();
        await game.Run(() => new CardController().TaskedModel(model, [], resolved));
        await game.Run(() => new AvatarController().TaskedDownload(avatar, []));
        var card = Assert.Single(CardController.GetPlayerCards(resolved));
        // As a snapshot read back gives a card that had no picture bytes.
        var restored = new Card { id = 5, cardImageByte = [], imageUrl = $"{peer.Address}5.png" };

        down = false;
        Assert.NotNull(await game.Run(model.GetCardImages));
        Assert.NotNull(await game.Run(card.CardImage));
        Assert.NotNull(await game.Run(avatar.GetLogoPreview));
        Assert.NotNull(await game.Run(restored.CardImage));
        // Two requests failed while the peer was down, and the four getters made one each
        // afterwards: 2 + 4 = 6.
        Assert.Equal(6, peer.Requests.Count);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.png", SearchOption.AllDirectories));
    }
}
