/*
 * Drives the profile panel through a headless player and compares the name field, the local copy
 * in DataHolder and the profile the server holds. Many of the tests turn on one rule: a typed name
 * is saved three seconds after the last keystroke, so a run of 2 seconds stays inside the wait and
 * one of 3.5 goes past it. Tapping the field empties it, which by itself is no rename, while
 * erasing typed letters is one. Closing the panel saves a pending name at once. The server is
 * shared through a class fixture, and a test opens its own menu on it.
 */
using Kickwarden.Engine.Input;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

public sealed class ProfilePanelTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_Persian_name_is_saved_three_seconds_after_the_last_keystroke_and_is_there_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-profile-").FullName;
        const string name = "علی رضایی";
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            // The guest's name is read from the server before anything is typed, so the test can
            // tell later that no early save has happened.
            var guest = (await menu.ServerProfile()).tblProfile_ProfileName;
            var header = menu.Player.Find("Menu/Header")!;
            var shown = header.Position.Y;
            await ProfileStage.OpenProfile(menu);
            menu.Player.Screenshot("profile-panel");
            // Opening the profile moves the header away. The 1 is a precision in decimal places,
            // so a difference lost in rounding does not count as a move.
            Assert.NotEqual(shown, header.Position.Y, 1);
            var field = menu.On(() => ProfilePanelManager.Instance!.PlayerName);
            Assert.Equal(guest, field.Text);

            // Taking the field empties it; the name goes in two bursts, and the wait starts again after the second.
            await ProfileStage.TypeInto(menu, ProfileStage.NameField, "علی");
            Assert.Equal("علی", field.Text);
            await menu.Player.Run(2);
            menu.Player.Type(" رضایی");
            // By now more than four seconds have passed since the first burst but two since the
            // second. A wait that did not start again would have saved the first name already; the
            // further 1.5 seconds bring it to 3.5 and the save.
            await menu.Player.Run(2);
            Assert.Equal(guest, (await menu.ServerProfile()).tblProfile_ProfileName);
            await menu.Player.Run(1.5);
            Assert.Equal(name, (await menu.ServerProfile()).tblProfile_ProfileName);
            menu.Player.Screenshot("profile-panel-persian-name");
        }

        // A new player on the same folder has to show the saved name, after the first one has been
        // disposed.
        using var again = await MenuPlayer.Open(server, folder: folder);
        await ProfileStage.OpenProfile(again);
        Assert.Equal(name, again.On(() => ProfilePanelManager.Instance!.PlayerName.Text));
    }

    [Fact]
    public async Task A_field_left_blank_takes_the_name_back_and_only_spaces_save_the_default_name()
    {
        using var menu = await MenuPlayer.Open(server);
        var guest = (await menu.ServerProfile()).tblProfile_ProfileName;
        await ProfileStage.OpenProfile(menu);
        var field = menu.On(() => ProfilePanelManager.Instance!.PlayerName);

        await menu.Tap(ProfileStage.At(menu, ProfileStage.NameField));
        Assert.Equal("", field.Text);
        // The replaced path leads to the level counter in the same panel. Tapping it takes the
        // focus off the field, which brings the old name back with nothing typed.
        await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow.Replace("Phone", "Stats/Counts/Level")));
        await menu.Player.Run(0.2);
        Assert.Equal(guest, field.Text);

        // Spaces are typed text, unlike the untouched field above, so a save follows, but a name
        // of nothing but spaces is replaced by the default.
        await ProfileStage.TypeInto(menu, ProfileStage.NameField, "   ");
        await menu.Player.Run(3.5);
        Assert.Equal(LoginTexts.DefaultName, (await menu.ServerProfile()).tblProfile_ProfileName);
        Assert.Equal(LoginTexts.DefaultName, field.Text);
    }

    // Taking the field empties it for typing; that emptying is the panel's, not a name the player chose.
    [Fact]
    public async Task A_tap_on_the_name_field_alone_never_renames_the_player()
    {
        using var menu = await MenuPlayer.Open(server);
        var guest = (await menu.ServerProfile()).tblProfile_ProfileName;
        // If the guest already bore the default name, an unwanted rename to it would go unnoticed
        // by the checks below.
        Assert.NotEqual(LoginTexts.DefaultName, guest);
        var home = menu.Player.Find("Menu/Footer/Tabs/Home")!;
        await ProfileStage.OpenProfile(menu);
        var field = menu.On(() => ProfilePanelManager.Instance!.PlayerName);

        await menu.Tap(ProfileStage.At(menu, ProfileStage.NameField));
        await menu.Player.Run(3.5);
        Assert.Equal("", field.Text);
        Assert.Equal(guest, (await menu.ServerProfile()).tblProfile_ProfileName);
        // Leaving the panel saves a pending name at once, so this shows that the emptied field was
        // not taken for one.
        await menu.Tap(home);
        await menu.Player.Run(3.5);
        Assert.Equal(guest, (await menu.ServerProfile()).tblProfile_ProfileName);

        // The panel closed straight after the tap shows the name again when it opens.
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.NameField));
        await menu.Tap(home);
        await menu.Player.Run(3.5);
        Assert.Equal(guest, (await menu.ServerProfile()).tblProfile_ProfileName);
        // The local copy is checked as well as the server's, since a blank name held there would
        // come back when the panel opens.
        Assert.Equal(guest, menu.On(() => DataHolder.Instance.PlayerResources!.tblProfile_ProfileName));
        await ProfileStage.OpenProfile(menu);
        Assert.Equal(guest, field.Text);
    }

    [Fact]
    public async Task An_erased_name_saves_the_default_unless_a_new_one_is_typed_within_the_wait()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await ProfileStage.TypeInto(menu, ProfileStage.NameField, "بهار");
        // The name has four letters, so four backspaces leave the field empty. The new name
        // follows about 2.1 seconds later, inside the wait, and replaces the pending default.
        await Erase(menu, 4);
        await menu.Player.Run(2);
        menu.Player.Type("نیما");
        await menu.Player.Run(3.5);
        Assert.Equal("نیما", (await menu.ServerProfile()).tblProfile_ProfileName);

        // The field still has the focus, so the backspaces go to it without another tap. This time
        // nothing follows and the default is saved.
        await Erase(menu, 4);
        await menu.Player.Run(3.5);
        Assert.Equal(LoginTexts.DefaultName, (await menu.ServerProfile()).tblProfile_ProfileName);
        Assert.Equal(LoginTexts.DefaultName, menu.On(() => ProfilePanelManager.Instance!.PlayerName.Text));
    }

    [Fact]
    public async Task Closing_within_the_wait_saves_at_once_and_the_counters_follow_a_refresh()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await ProfileStage.TypeInto(menu, ProfileStage.NameField, "مریم");
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Home")!);
        // One second is shorter than the normal wait, so the name can be on the server by now just
        // because closing saved it.
        await menu.Player.Run(1);
        Assert.Equal("مریم", (await menu.ServerProfile()).tblProfile_ProfileName);
        Assert.True(menu.Player.Sees("Menu/Header/Counters"), "the header is back");

        await ProfileStage.OpenProfile(menu);
        var coins = menu.On(() => ProfilePanelManager.Instance!.cointText);
        Assert.Equal("55", coins.Text);
        // The panel stays open here: the label object fetched above has to go from 55 to 75 by
        // itself when the resources are refreshed.
        await menu.Own(20);
        Assert.Equal("75", coins.Text);
        Assert.Equal(ProfileStage.CountOwned(menu).ToString(System.Globalization.CultureInfo.InvariantCulture),
            menu.On(() => ProfilePanelManager.Instance!.cardNumberText.Text));
    }

    // An update sends the coin count whole: one made from a stored profile that missed a credit wiped the credit.
    [Fact]
    public async Task A_rename_after_a_credit_whose_refresh_failed_keeps_the_credit()
    {
        const int credit = 40;
        using var menu = await MenuPlayer.Open(server);
        var before = (await menu.ServerProfile()).tblProfile_Coin;
        // Builds the state the rename must cope with: the server has the credit and the local copy
        // does not. The credit goes out with the good token, the refresh fails with a bad one, and
        // the good one is put back so that the rename below can succeed.
        menu.Player.ExpectError("ProfileInfo");
        var refreshed = await menu.Run(async () =>
        {
            var wire = ApiControllerScriptable.Instance.apiData;
            await new KickwardenApi(ApiControllerScriptable.Instance).CoinUp(credit);
            var token = wire.token;
            wire.token = "not-a-token";
            var done = await DataHolder.Instance.GameData.UpdateResource();
            wire.token = token;
            return done;
        });
        Assert.False(refreshed);
        Assert.Equal(before, menu.On(() => DataHolder.Instance.PlayerResources!.tblProfile_Coin));

        await ProfileStage.OpenProfile(menu);
        await ProfileStage.TypeInto(menu, ProfileStage.NameField, "سارا");
        await menu.Player.Run(3.5);

        var after = await menu.ServerProfile();
        // With 55 coins before, the server holds 95 and the local copy 55. A rename that sent the
        // stored count would set the server back to 55, so the sum has to survive in both places.
        Assert.Equal(("سارا", before + credit), (after.tblProfile_ProfileName, after.tblProfile_Coin));
        Assert.Equal(before + credit, menu.On(() => DataHolder.Instance.PlayerResources!.tblProfile_Coin));
    }

    [Fact]
    public async Task A_name_the_server_does_not_take_says_so_with_the_toast()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        menu.Player.ExpectError("ProfileInfo");
        // The token is spoiled after the panel has opened, so the failure falls on the save that
        // follows the wait.
        menu.On(() => ApiControllerScriptable.Instance.apiData.token = "not-a-token");
        await ProfileStage.TypeInto(menu, ProfileStage.NameField, "رضا");
        await menu.Player.Run(3.5);
        Assert.Equal(MenuTexts.ServerUnreachable, menu.On(() => ToastCanvas.Instance!.toastText.Text));
        Assert.True(menu.On(() => ToastCanvas.Instance!.checkShow));
    }

    [Fact]
    public async Task The_plus_buttons_open_the_store_on_its_coin_and_card_pages_and_the_invitation_is_shared()
    {
        using var menu = await MenuPlayer.Open(server);
        var pages = new List<string>();
        menu.On(() =>
        {
            // The store hooks are replaced by ones that note their page, so the list shows which
            // button opened which page and in what order.
            var hooks = MenuHooks.Of(menu.Player.App);
            hooks.OpenCoinStore = () => pages.Add("coins");
            hooks.OpenCardStore = () => pages.Add("cards");
            return true;
        });
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Stats/Counts/Coins/Plus"));
        await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Stats/Counts/Cards/Plus"));
        Assert.Equal(["coins", "cards"], pages);

        // The desktop's share sheet is the clipboard.
        await menu.Tap(ProfileStage.At(menu, ProfileStage.ProfilePanel + "/Body/Invite"));
        var shared = menu.Player.App.Platform.GetClipboard();
        Assert.EndsWith(LoginTexts.InviteSuffix, shared);
        // The shared text opens with the panel's own invitation and ends with the fixed suffix;
        // what may stand between them is not checked.
        Assert.StartsWith(menu.On(() => ProfilePanelManager.Instance!.InviteCaffe), shared);
    }

    /// <summary>
    /// Presses backspace once for each letter, then runs briefly so the field takes the keys in.
    /// The field must have the focus already.
    /// </summary>
    private static async Task Erase(MenuPlayer menu, int letters)
    {
        for (var i = 0; i < letters; i++)
            menu.Player.Press(Key.Backspace);
        await menu.Player.Run(0.1);
    }
}
