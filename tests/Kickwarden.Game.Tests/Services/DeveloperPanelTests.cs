/*
 * Tests the hidden developer panel and its coin cheat by tapping them in a real menu. The results
 * are read twice, from the profile the server holds and from the texts the menu shows, so a change
 * made on one side only would fail. The last test calls DevCheat.WithCoins directly, without an
 * app.
 */
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Dev;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Services;

public sealed class DeveloperPanelTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Spot = "Menu/Services/DeveloperSpot";
    private const string Panel = "Menu/Services/DeveloperPanel";

    [Fact]
    public async Task Forty_taps_show_nothing_and_the_forty_first_opens_the_panel_with_its_label()
    {
        using var menu = await MenuPlayer.Open(server);
        // TapsToOpen is the last tap that still does nothing; the panel opens on the one after it.
        for (var tap = 1; tap <= _DevScriot.TapsToOpen; tap++)
            await menu.Player.Tap(Spot);
        Assert.False(menu.Player.Sees(Panel));
        await menu.Player.Tap(Spot);
        Assert.True(menu.Player.Sees(Panel));

        await menu.Player.Tap(Panel + "/Panel/Tag");
        var device = menu.On(() => DataHolder.Instance.DeviceID);
        var label = menu.On(() => menu.Player.Find(Panel + "/Panel/Label")!.GetComponent<Engine.Ui.Label>()!.Text);
        // The label is a fixed text followed by the first four characters of the device id: an id
        // starting a1b2c3 ends it in a1b2.
        Assert.Equal("-ماسپایک" + device[..4], label);
        await menu.Player.Run(0.5);
        menu.Player.Screenshot("services-developer-panel");
    }

    // The cheat used to send level 2 whatever the player's level was; it keeps the level now.
    [Fact]
    public async Task The_coin_cheat_adds_a_hundred_coins_and_keeps_a_high_level_even_when_tapped_twice_at_once()
    {
        using var menu = await MenuPlayer.Open(server);
        // The server's profile is raised to level 5 and then loaded back, so the cheat starts from
        // that level on both sides.
        await menu.Run(async () =>
        {
            var stored = DataHolder.Instance.GameData.GetPlayerProfileData()!;
            await new ProfileApi(ApiControllerScriptable.Instance).ProfileUpdate(LevelRules.LevelUp(stored, 5));
            return await DataHolder.Instance.GameData.UpdateResource();
        });
        var before = await menu.ServerProfile();
        Assert.Equal(5, before.tblProfile_Level);

        // Opens the panel directly, which spares this test the row of taps.
        menu.On(() =>
        {
            menu.Player.Find(Panel)!.SetActive(true);
            return true;
        });
        await menu.Player.Run(0.5);
        // The second tap comes before the first one's update has had time to finish, and the total
        // below may rise by CheatCoins only once.
        await menu.Player.Tap(Panel + "/Panel/Coins");
        await menu.Player.Tap(Panel + "/Panel/Coins");
        await menu.Player.Run(1);

        var after = await menu.ServerProfile();
        Assert.Equal(before.tblProfile_Coin + _DevScriot.CheatCoins, after.tblProfile_Coin);
        Assert.Equal(5, after.tblProfile_Level);
        Assert.Equal(after.tblProfile_Coin.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.Menu.coinNumber.Text);
        Assert.Equal("5", menu.Menu.levelCounterText.Text);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    public void The_cheats_record_adds_coins_and_carries_the_stored_level(int level, int sent)
    {
        var update = DevCheat.WithCoins(new Game.Api.Profile.Model.ProfileModel { tblProfile_Coin = 40, tblProfile_Level = level, tblProfile_XP = 9 }, 100);
        // 40 coins plus 100 make 140, while level and XP pass through; the app id 11 is in the
        // result although the input does not set it.
        Assert.Equal((140, sent, 9, 11), (update.tblProfile_Coin, update.tblProfile_Level, update.tblProfile_XP, update.tblProfile_AppID));
    }
}
