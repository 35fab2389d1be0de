/*
 * Follows a whole start twice on one data folder. The first launch must create a guest, fill the
 * store and leave pictures that can be decoded; the second must find the same guest and download
 * nothing on its way to the menu. The first player is disposed before the second is launched, and
 * only the folder, the profile id and a file count pass between them.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Foundation.Startup;

public sealed class StartupRoadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_first_start_makes_a_guest_and_caches_every_picture_and_the_second_downloads_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-start-").FullName;
        int profileId, firstDownloads;
        using (var first = GamePlayers.Launch(server.Address, dataDirectory: folder))
        {
            // Forty frames are stepped by hand so that the screenshot catches the splash before
            // the wait for the menu.
            for (var frame = 0; frame < 40; frame++)
                first.Step();
            first.Screenshot("splash");
            await first.WaitUntil(() => first.App.Scenes.Active.Name == "MenuScene", 120);
            // Held in a plain variable and not a using declaration, because it has to be released
            // halfway through the block.
            var scope = first.App.Enter();
            var store = SaveLoadSystem.Instance.Data!;
            var profile = store.GetPlayerProfileData()!;
            profileId = profile.tblProfile_ID;
            Assert.Equal(55, profile.tblProfile_Coin);
            Assert.NotEmpty(store.GetCardDatas());
            Assert.NotEmpty(store.GetNotPurchaseCards());
            Assert.Equal(6, store.GetArenaData().Count);
            Assert.NotEmpty(store.GetCoinPackageData());
            Assert.True(first.App.Secrets.Get(ProfileController.TokenKey).Length > 0);
            // Gathers the bytes of cards for sale, owned cards, coin packages and both avatar
            // lists, so that one check can decode them all.
            var pictures = store.GetNotPurchaseCards().Values.Select(card => card.CardbBytes)
                .Concat(store.GetCardDatas().Select(card => card.cardImageByte))
                .Concat(store.GetCoinPackageData().Select(package => package.LogoBytes))
                .Concat(store.GetNotPurchaseAvatar().Concat(store.GetPurchaseAvatar()).Select(avatar => avatar.LogoBytesPreview))
                .ToList();
            Assert.All(pictures, bytes => Assert.NotNull(Sprite.Decode(bytes)));
            // Starts six getters for each of the six arenas, 36 tasks in all, while the app is
            // entered. They are only collected here and finish later, as WaitUntil steps the app.
            var arenaPictures = Task.WhenAll(store.GetArenaData().SelectMany(arena => new[]
            {
                arena.GetHomeImages(), arena.GetPanelBackImages(), arena.GetBG(), arena.GetFG(), arena.GetGoalUP1(), arena.GetGoalDown2(),
            }));
            // Never await with the app entered: its continuations run only when the app is stepped.
            scope.Dispose();
            await first.WaitUntil(() => arenaPictures.IsCompleted);
            Assert.True(arenaPictures.IsCompletedSuccessfully);
            // Counts just the files below a Card folder. It proves that the first start wrote to
            // the cache, without which the zero downloads of the second would mean little.
            firstDownloads = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Count(file => file.Contains($"{Path.DirectorySeparatorChar}Card{Path.DirectorySeparatorChar}"));
            first.Screenshot("menu-bare");
        }

        Assert.True(firstDownloads > 0);
        using var second = GamePlayers.Launch(server.Address, dataDirectory: folder);
        // Attached before the first wait, so that downloads made on the way to the menu are
        // counted.
        var downloads = GamePlayers.CountRoadDownloads(second);
        await second.WaitUntil(() => second.App.Scenes.Active.Name == "MenuScene", 120);
        using var again = second.App.Enter();
        // The same id shows that the stored guest was used again and no new one was made.
        Assert.Equal(profileId, SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ID);
        Assert.Equal(0, downloads());
    }
}
