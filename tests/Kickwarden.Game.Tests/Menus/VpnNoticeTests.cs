/*
 * Checks that a detected VPN brings up one notice per run of the app. A scripted country service
 * supplies the answer, the check marks the VPN as detected, and the next load of the menu scene
 * shows the notice. The order matters: detection has to come before the reload, because the menu's
 * start is what raises the notice.
 */
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store.Plugin;
using Kickwarden.Game.Tests.Api;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class VpnNoticeTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_run_that_finds_a_vpn_asks_once_to_turn_it_off_and_the_button_closes_the_notice()
    {
        // Gives the same answer to every request, so the outcome does not hang on a real service
        // or on where the test runs.
        await using var country = new ScriptedPeer(_ => PeerReply.Json("""{"country":"Germany"}"""));
        using var menu = await MenuPlayer.Open(server);
        Assert.False(menu.Player.Sees("Menu/Dialogs/Notice"));

        await menu.Run(async () =>
        {
            // The address has to be replaced before the check runs, or the check would ask the
            // configured service instead.
            menu.Player.App.Settings.Get<ServiceSettings>().CountryServiceUrl = country.Address.ToString();
            await InternetChecker.instance!.internetCheck!.CheckCountry();
            return true;
        });
        Assert.True(menu.On(() => InternetChecker.instance!.vpnDetected));

        // The notice stands over the day's free-coin offer, which is left alone here.
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu(keepOffer: true);
        Assert.True(menu.Player.Sees("Menu/Dialogs/Notice"));
        Assert.Equal(MenuTexts.VpnWarning, menu.On(() => CustomPopUp.Instance!.popupText.Text));
        menu.Player.Screenshot("menu-vpn-notice");
        Assert.Equal(0, menu.On(() => menu.Player.Find("Menu/Dialogs/Notice/Panel/Buttons")!.AnchoredPosition.X), 1);
        await menu.Tap(menu.Player.Find("Menu/Dialogs/Notice/Panel/Buttons/MainButton")!);
        await menu.Player.Run(0.5);
        Assert.False(menu.Player.Sees("Menu/Dialogs/Notice"));

        // Later menu starts of the same run stay quiet.
        menu.Player.Load(MenuScene.Name);
        // The test does not clear the detection before this start, so the silence has to come from
        // the notice having been shown already.
        await menu.WaitForMenu();
        Assert.False(menu.Player.Sees("Menu/Dialogs/Notice"));
    }
}
