/*
 * Checks the game's data store after a full start-up against the real server that the class
 * shares. Started launches a player and waits for the menu, and each test then enters the app to
 * reach SaveLoadSystem and the store behind it. A player without a given folder gets a new one and
 * so begins with no saved data, while two players started one after the other on the same folder
 * share what was saved there.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Foundation.Data;

public sealed class DataStoreTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Returns the player outside any app scope, so the caller has to enter the app before touching
    /// the singletons.
    /// </summary>
    private static async Task<HeadlessPlayer> Started(Uri address, string? folder = null)
    {
        var player = GamePlayers.Launch(address, dataDirectory: folder);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene", 120);
        return player;
    }

    [Fact]
    public async Task A_bought_card_joins_the_owned_cards_and_the_owned_map_and_keeps_its_address()
    {
        using var player = await Started(server.Address);
        using var scope = player.App.Enter();
        var store = SaveLoadSystem.Instance.Data!;
        // Takes whichever unowned card comes first, and throws if the account already owns them
        // all.
        var (id, model) = store.GetNotPurchaseCards().First();

        var card = await store.CardPurchased(id);

        // A bought card goes to the front of the owned list, hence index 0. Its model object moves
        // from one map to the other, which is why a second purchase of the same id gives null.
        Assert.Same(card, store.GetCardDatas()[0]);
        Assert.False(store.GetNotPurchaseCards().ContainsKey(id));
        Assert.Same(model, store.GetPurchaseCards()[id]);
        Assert.Equal(model.tblKickwardeGameCard_Images, card!.imageUrl);
        Assert.NotNull(card.cardImage);
        Assert.Null(await store.CardPurchased(id));
    }

    [Fact]
    public async Task Hand_ids_come_back_in_one_list_and_opponent_cards_skip_unknown_ids()
    {
        using var player = await Started(server.Address);
        using var scope = player.App.Enter();
        var store = SaveLoadSystem.Instance.Data!;
        // This list is fetched once, while it is empty, and the store later fills the same object.
        // Code that keeps the reference therefore sees each new hand without asking again.
        var ids = store.GetCurrentPlayerCardIDs();
        Assert.Empty(ids);
        store.SetCurrentPlayerCard(store.GetCardDatas().Take(2));
        Assert.Same(ids, store.GetCurrentPlayerCardIDs());
        Assert.Equal(store.GetCardDatas().Take(2).Select(card => card.id), ids);

        var known = store.GetNotPurchaseCards().Keys.First();
        var owned = store.GetPurchaseCards().Keys.First();
        // Mixes an unowned id, an unknown one and an owned one: three ids go in and two cards come
        // out, in the order asked for. Opponent cards are thus found whether or not the player
        // owns them.
        var cards = store.SetOpponentCards([known, -5, owned]);
        Assert.Equal([known, owned], cards.Select(card => card.id));
    }

    [Fact]
    public async Task The_snapshot_keeps_only_the_owned_cards_under_backing_field_keys()
    {
        using var player = await Started(server.Address);
        using var scope = player.App.Enter();
        SaveLoadSystem.Instance.SaveData();
        var text = player.App.Preferences.GetString(SaveLoadSystem.GAME_DATA_KEY);
        // Compares raw text because the key names and their order are the stored format. The
        // opening piece also needs at least one owned card, since an empty list would have no id
        // to show.
        Assert.StartsWith("""{"<IsTestMatch>k__BackingField":false,"<PlayerCards>k__BackingField":[{"id":""", text);
        Assert.Contains("\"<currentPlayerCards>k__BackingField\":[],\"<ProfileData>k__BackingField\":{\"<AvatarBytes>k__BackingField\":[]}", text);
        Assert.EndsWith("\"<opponentInfo>k__BackingField\":{},\"<NotPurchaseAvatar>k__BackingField\":[],\"<PurchaseAvatar>k__BackingField\":[]}", text);
        Assert.DoesNotContain("NotPurchaseCards", text);
    }

    [Fact]
    public async Task After_a_login_to_another_account_the_stored_profile_id_follows_the_profile_the_server_sends()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-login-").FullName;
        string otherToken;
        int otherId;
        using (var other = await Started(server.Address))
        {
            using var scope = other.App.Enter();
            otherToken = other.App.Secrets.Get(ProfileController.TokenKey);
            otherId = SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ID;
        }

        // The guest is disposed before the next player starts on the same folder, so the two never
        // use it at once and the swapped token is what the next start finds.
        using (var guest = await Started(server.Address, folder))
        {
            // What a phone login to an older account leaves behind: that account's token, the guest's id.
            guest.App.Secrets.Set(ProfileController.TokenKey, otherToken);
        }

        using var again = await Started(server.Address, folder);
        using var scope2 = again.App.Enter();
        // The id must have changed in both places that hold it, the saved preferences and the API
        // data in memory.
        Assert.Equal(otherId, again.App.Preferences.GetInt(ProfileController.ProfileIdKey));
        Assert.Equal(otherId, ApiControllerScriptable.Instance.apiData.profileID);
    }

    [Fact]
    public async Task Overlapping_refreshes_each_raise_the_change_and_the_last_reply_stays()
    {
        using var player = await Started(server.Address);
        Task<bool> first, second;
        var raised = new List<ProfileModel>();
        using (player.App.Enter())
        {
            var store = SaveLoadSystem.Instance.Data!;
            store.OnResourceChange += raised.Add;
            // Both refreshes start before either is awaited, so they overlap. The scope ends
            // before the wait, which plays the frames they need to complete.
            first = store.UpdateResource();
            second = store.UpdateResource();
        }

        await player.WaitUntil(() => first.IsCompleted && second.IsCompleted);
        Assert.Equal(2, raised.Count);
        using var scope = player.App.Enter();
        // Compares references: the store must hold the very profile object that the last event
        // carried, whichever request it answered.
        Assert.Same(raised[^1], SaveLoadSystem.Instance.Data!.GetPlayerProfileData());
    }
}
