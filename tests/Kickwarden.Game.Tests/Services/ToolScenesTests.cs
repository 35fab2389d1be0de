/*
 * Drives the tool scenes through a headless player: the API test page, the match view demo and the
 * names demo. The first two open the menu against the shared ServerFixture, load their scene, tap
 * buttons by node path and run game time so replies and animations can land; game state is read
 * through menu.On. The names demo puts TestStruct on a bare node and calls its methods directly,
 * reading the log and its list as the result.
 */
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Scenes.Tools;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Dev;
using Kickwarden.Game.Store.Test;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Services;

public sealed class ToolScenesTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_api_buttons_log_their_replies_and_a_created_profile_takes_over_only_the_scenes_own_calls()
    {
        using var menu = await MenuPlayer.Open(server);
        var player = menu.Player;
        // A guest may not redeem codes: the endpoint's own error line is what the button shows then.
        player.ExpectError("log in with a phone number first");
        // Taken before the scene loads, to show later that ProfileInsert left the game's own
        // session alone.
        var gameToken = menu.On(() => ApiControllerScriptable.Instance.apiData.token);
        player.Load(ApiTestScene.Name);
        await player.Run(0.5);
        await player.Tap("ApiTest/Buttons/GetArena");
        await player.Tap("ApiTest/Buttons/Packages");
        await player.Tap("ApiTest/Buttons/GiftCode");
        await player.Run(0.5);
        // ToList copies inside On, so the assertions work on a snapshot rather than on the live
        // log.
        var shown = menu.On(() => player.Find("ApiTest/Log")!.GetComponent<LogView>()!.Shown.ToList());
        Assert.Contains(shown, line => line.Contains("tblKickwardePlanet_ID", StringComparison.Ordinal));
        Assert.Contains(shown, line => line.Contains("The gift code gave nothing back.", StringComparison.Ordinal));

        var tests = menu.On(() => player.Find("ApiTest")!.GetComponent<ProfileApiTest>()!);
        await player.Tap("ApiTest/Buttons/ProfileInsert");
        await player.Run(0.5);
        var created = tests.apiScript.apiData.token;
        Assert.NotEqual(gameToken, created);
        Assert.Equal(gameToken, menu.On(() => ApiControllerScriptable.Instance.apiData.token));
        // Called on the scene's component, so the name that comes back belongs to the profile just
        // created, not to the game's player.
        var profile = await menu.Run(() => tests.ProfileInfoAsync());
        Assert.Equal("n/a-کیکواردن", profile!.tblProfile_ProfileName);
        // The new token logs the profile in, so the page may not show it.
        Assert.DoesNotContain(menu.On(() => player.Find("ApiTest/Log")!.GetComponent<LogView>()!.Shown.ToList()),
            line => line.Contains(created!, StringComparison.Ordinal));
        player.Screenshot("tools-api-test");
    }

    [Fact]
    public async Task The_view_demo_walks_the_match_screen_a_step_a_tap_and_quick_taps_skip_no_step()
    {
        using var menu = await MenuPlayer.Open(server);
        var player = menu.Player;
        player.Load(ViewDemoScene.Name);
        await player.Run(1);
        Assert.Null(player.Find("Controller"));
        var walk = menu.On(() => player.Find("Demo")!.GetComponent<TestPlayView>()!);
        Assert.Equal(0.7f, player.App.Clock.TimeScale);
        // Taps come without a wait for the animations; the count of 11 below, 4 taps plus 7, shows
        // that none was lost while a step was still playing.
        for (var tap = 0; tap < 4; tap++)
            await player.Tap("Demo/Bar/Step");
        await player.Run(3);
        Assert.Equal(3, walk.MyCards.Count);
        player.Screenshot("tools-view-demo");
        for (var tap = 0; tap < 7; tap++)
            await player.Tap("Demo/Bar/Step");
        await player.Run(3);
        Assert.Equal(11, walk.Steps);
        player.Screenshot("tools-view-demo-end");

        await player.Tap("Demo/Bar/OpenNames");
        await player.Tap("Demo/Names/Panel/Search/FindAll");
        await player.Run(0.5);
        player.Screenshot("tools-names");
        await player.Tap("Demo/Names/Panel/Close");

        // The shop's celebration: its coins rise and meet, then leave for the top one by one.
        await player.Tap("Demo/Bar/Celebrate");
        await player.Run(0.5);
        var celebration = menu.On(() => player.Find("Demo/ShopPopUp")!.GetComponentInChildren<ShopPopUp>()!);
        // Half a second in, the celebration holds one coin object per purchased coin.
        Assert.Equal(celebration.PurchasedCoin, celebration.AllCoins.Count);
        player.Screenshot("tools-shop-celebration");
        await player.Run(2.5);
        Assert.True(celebration.comdos);
        Assert.All(celebration.AllCoins, coin => Assert.True(coin.Position.Y > celebration.Talaghi.Position.Y));
        await player.Tap("Demo/ShopPopUp/Panel/Close");
        Assert.False(player.Sees("Demo/ShopPopUp"));
        // Undoes the 0.7 that the demo set on the clock.
        player.App.Clock.TimeScale = 1;
    }

    [Fact]
    public void The_names_demo_counts_finds_and_removes_as_its_buttons_say()
    {
        using var player = GamePlayers.Start(server.Address);
        var log = new List<string>();
        player.App.Log.Written += entry => log.Add(entry.Message);
        // Held to the end of the method, because the scene and TestStruct are used directly here
        // rather than through a player's taps.
        using var scope = player.App.Enter();
        var names = new TestStruct();
        player.App.Scenes.Register("Names", scene => scene.Add(new Engine.Scenes.Node("Names").With(names)));
        player.App.Scenes.Load("Names");
        // The scene's opening has its own line.
        Assert.Equal(["Scene Names opened."], log);
        // Cleared between calls so that index 0 is the first line of the call under test.
        log.Clear();

        names.ShowAll();
        Assert.Equal("41", log[0]);
        log.Clear();
        names.FindAll();
        Assert.Equal(["Alice count: 2", "4", "Ethan", "Kevin", "Ethan", "Kevin"], log);
        log.Clear();
        names.Remove();
        Assert.Equal(38, names.names.Count);
        Assert.DoesNotContain(names.names, name => name.StartsWith('L'));

        // A second copy with an untouched list is needed, as Remove has cut the first from 41
        // names to 38.
        var fresh = new TestStruct();
        player.App.Scenes.Active.Add(new Engine.Scenes.Node("Fresh").With(fresh));
        log.Clear();
        fresh.Find();
        Assert.Equal("Laura", log[0]);
        // Find shortens the list as well as logging a name: 41 become 27.
        Assert.Equal(27, fresh.names.Count);
    }
}
