/*
 * Covers the services around the menu: the back key's leave-or-rate panel, the more games panel
 * with its timed close and its pager, and sharing. Tests tap through a headless player and use On
 * or Read to reach components inside the app. Whatever would leave the game, such as an opened
 * page, a quit request or shared text, is read back from player.Platform.
 */
using Kickwarden.Engine.Input;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Store.MoreGamesPackage;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Services;

public sealed class MenuServicesTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string LeaveOrRate = "LeaveOrRate";

    [Fact]
    public async Task The_back_key_opens_leave_or_rate_whose_rate_opens_the_stores_page_and_only_close_hides_it()
    {
        using var menu = await MenuPlayer.Open(server);
        var player = menu.Player;
        Assert.False(player.Sees(LeaveOrRate));
        player.Press(Key.Escape);
        await player.Run(0.5);
        Assert.True(player.Sees(LeaveOrRate));
        player.Screenshot("services-leave-or-rate");

        await player.Tap(LeaveOrRate + "/Panel/MainButton");
        // Single also fails if the tap opened more than one page.
        Assert.Equal(new Uri(server.Address, "stores/bazaar/app.kickwarden.game?rate=1").ToString(), player.Platform.OpenedUrls.Single());
        // A second press of the back key must not work as a toggle: the panel stays until Close is
        // tapped.
        player.Press(Key.Escape);
        Assert.True(player.Sees(LeaveOrRate));

        await player.Tap(LeaveOrRate + "/Panel/Close");
        Assert.False(player.Sees(LeaveOrRate));
        // Closing must not count as leaving; only the danger button, tapped after the panel is
        // opened again, asks to quit.
        Assert.False(player.Platform.QuitRequested);
        player.Press(Key.Escape);
        await player.Tap(LeaveOrRate + "/Panel/DangerButton");
        Assert.True(player.Platform.QuitRequested);
    }

    /// <summary>
    /// Each case is the node path of something that can lie over the menu, used both to bring it up
    /// and to compare it with the panel.
    /// </summary>
    [Theory]
    [InlineData("TutorialDialogue/Greeting")]
    [InlineData("Menu/Services/MoreGames")]
    [InlineData("Menu/StoreDialogs/Reveal")]
    [InlineData("LoadingVeil")]
    public async Task The_back_keys_panel_shows_at_once_above_whatever_covers_the_menu(string cover)
    {
        // The greeting appears only when the app is launched with the tutorial, so that case waits
        // for the greeting itself and the others for the menu's carousel.
        var greeting = cover.StartsWith("Tutorial", StringComparison.Ordinal);
        using var player = GamePlayers.Launch(server.Address, tutorial: greeting);
        await player.WaitUntil(() => player.Sees(greeting ? cover : "Menu/Home/Carousel"), 120);
        await player.Run(2);
        player.Read(() =>
        {
            // The greeting has no case because it is already showing; the other covers are opened
            // through their own components.
            switch (cover)
            {
                case "Menu/Services/MoreGames":
                    player.Find(cover)!.GetComponent<MoreGamesManager>()!.OpenPanel();
                    break;
                case "Menu/StoreDialogs/Reveal":
                    var reveal = Game.Store.Reveal.CardPurchasedPanel.Instance!;
                    reveal.Open();
                    // The reveal needs a card to show, so the player must own at least one.
                    reveal.Repaint(Game.Foundation.Data.DataHolder.Instance.PurchasedCards[0], false, false);
                    break;
                case "LoadingVeil":
                    Game.Foundation.FakeLoading.instance!.ToggleScreen(true, true);
                    break;
            }

            return true;
        });
        await player.Run(1);
        Assert.True(player.Sees(cover));

        player.Press(Key.Escape);
        // No time is run between the key and these checks, so the panel has to be up at once.
        var leave = player.Read(() => Game.Store.Plugin.RateSystem.Instance!.LeaveRatePanel);
        var panel = leave.Find("Panel")!;
        Assert.True(panel.ActiveInHierarchy);
        // Being active is not enough: the panel could be drawn beneath the cover, or be visible
        // while the cover takes its presses, so both are tested.
        Assert.True(player.DrawnAbove(panel, player.Find(cover)!), $"'{cover}' hides the back key's panel");
        Assert.True(player.TakesPressAt(panel), $"'{cover}' takes the presses meant for the back key's panel");
        await player.Run(0.5);
        // Slashes in the node path are replaced, as they would read as folders in the picture's
        // name.
        player.Screenshot("services-leave-over-" + cover.Replace('/', '-'));
        await player.Tap(panel.Find("Close")!);
        Assert.False(leave.ActiveSelf);
        // Closing the back key's panel leaves the cover as it was.
        Assert.True(player.Sees(cover));
    }

    [Fact]
    public async Task More_games_open_from_the_settings_their_previews_play_and_the_close_waits_ten_seconds()
    {
        using var menu = await MenuPlayer.Open(server);
        var player = menu.Player;
        await player.Tap("Menu/Header/Counters/Settings");
        player.Screenshot("services-settings");
        await player.Tap("Menu/Dialogs/Settings/Panel/MoreGames");
        // Opening the games from the settings closes the settings dialog.
        Assert.False(player.Sees("Menu/Dialogs/Settings"));
        Assert.True(player.Sees("Menu/Services/MoreGames"));
        Assert.False(player.Sees("Menu/Services/MoreGames/Corner/Close"));
        // The seconds say that they count down to the close button.
        Assert.True(player.Sees("Menu/Services/MoreGames/Corner/Countdown/Caption"));
        var caption = player.Find("Menu/Services/MoreGames/Corner/Countdown/Caption")!.GetComponent<Engine.Ui.Label>()!;
        Assert.Contains("بستن", caption.Text, StringComparison.Ordinal);

        // One preview player for each of the three games' tiles.
        var players = menu.On(() => player.Find("Menu/Services/MoreGames")!.GetComponentsInChildren<PreviewPlayer>().ToList());
        Assert.Equal(3, players.Count);
        await player.WaitUntil(() => players.All(preview => preview.isPlaying), 5);
        var tile = player.Find("Menu/Services/MoreGames/Pager/Content")!.Child(0);
        var video = tile.Find("Card/Preview/Video")!.GetComponent<Engine.Ui.Image>()!;
        var first = video.Sprite;
        await player.Run(0.3);
        // A playing preview keeps replacing the image's sprite, so a different object after 0.3
        // seconds shows that its frames advance.
        Assert.NotSame(first, video.Sprite);
        // The still picture gives way to the video, and of the two store buttons only the current
        // market's is active.
        Assert.False(tile.Find("Card/Preview/Shot")!.ActiveSelf);
        Assert.True(tile.Find("Card/Download/Bazaar")!.ActiveSelf);
        Assert.False(tile.Find("Card/Download/Myket")!.ActiveSelf);
        player.Screenshot("services-more-games");

        await player.Tap(tile.Find("Card/Download/Bazaar")!);
        // The last address opened is the one from this tap.
        Assert.Equal(new Uri(server.Address, "stores/bazaar/app.rocket-ball").ToString(), player.Platform.OpenedUrls[^1]);
        // Ten more seconds on top of those already spent are enough for the countdown to run out
        // and be replaced by the button.
        await player.Run(10);
        Assert.True(player.Sees("Menu/Services/MoreGames/Corner/Close"));
        Assert.False(player.Sees("Menu/Services/MoreGames/Corner/Countdown"));
        await player.Tap("Menu/Services/MoreGames/Corner/Close");
        Assert.False(player.Sees("Menu/Services/MoreGames"));
        // Closing also empties the pager of its tiles.
        Assert.Empty(player.Find("Menu/Services/MoreGames/Pager/Content")!.Children);
    }

    [Fact]
    public async Task A_close_ends_its_countdown_so_a_reopened_panel_waits_its_own_ten_seconds()
    {
        using var menu = await MenuPlayer.Open(server);
        var player = menu.Player;
        var games = menu.On(() => player.Find("Menu/Services/MoreGames")!.GetComponent<MoreGamesManager>()!);
        menu.On(() => { games.OpenPanel(); return true; });
        // The stretches are chosen to tell two countdowns apart: 3.3 + 0.3 + 7 puts the first
        // opening 10.6 seconds back, so a countdown left over from it would show the button by
        // then. The second has counted 7 of 10 and shows 3; 3.2 seconds later it is through.
        await player.Run(3.3);
        menu.On(() => { games.ClosePanel(); return true; });
        await player.Run(0.3);
        menu.On(() => { games.OpenPanel(); return true; });

        // Ten seconds after the first opening, the second showing has counted seven of its own.
        await player.Run(7);
        Assert.False(player.Sees("Menu/Services/MoreGames/Corner/Close"));
        Assert.True(player.Sees("Menu/Services/MoreGames/Corner/Countdown"));
        Assert.Equal("3", games.timerClose.Text);
        await player.Run(3.2);
        Assert.True(player.Sees("Menu/Services/MoreGames/Corner/Close"));
    }

    [Fact]
    public async Task On_Sadad_no_tile_has_a_download_button_and_a_hidden_game_gets_no_tile()
    {
        using var menu = await MenuPlayer.Open(server);
        var manager = menu.On(() =>
        {
            // Market and Hide are set before OpenPanel, which builds the tiles from them; hiding
            // one of the three games leaves two.
            DataAndSettings.Instance.market = Market.Sadad;
            var games = menu.Player.Find("Menu/Services/MoreGames")!.GetComponent<MoreGamesManager>()!;
            games.Games[1].Hide = true;
            games.OpenPanel();
            return games;
        });
        await menu.Player.Run(0.5);
        var tiles = menu.Player.Find("Menu/Services/MoreGames/Pager/Content")!.Children;
        Assert.Equal(2, tiles.Count);
        Assert.All(tiles, tile => Assert.False(tile.Find("Card/Download/Bazaar")!.ActiveSelf || tile.Find("Card/Download/Myket")!.ActiveSelf));
        // Stays false here although two tiles were built, so this flag does not tell whether tiles
        // exist.
        Assert.False(manager.initialized);
    }

    [Fact]
    public async Task The_pager_steps_a_game_at_a_time_and_its_buttons_go_off_at_the_ends()
    {
        using var menu = await MenuPlayer.Open(server);
        var pager = menu.On(() =>
        {
            menu.Player.Find("Menu/Services/MoreGames")!.GetComponent<MoreGamesManager>()!.OpenPanel();
            return menu.Player.Find("Menu/Services/MoreGames/Pager")!.GetComponent<SwipeManager>()!;
        });
        await menu.Player.Run(1);
        menu.Player.Screenshot("services-more-games-settled");
        var first = menu.Player.Find("Menu/Services/MoreGames/Pager/Content")!.Child(0);
        // The first game has to come to rest with its position between 0 and 540 pixels across; on
        // this page only the next button works.
        Assert.InRange(menu.Player.PixelOf(first).X, 0, 540);
        Assert.False(pager.previousButton.Interactable);
        Assert.True(pager.nextButton.Interactable);

        await menu.Player.Tap("Menu/Services/MoreGames/Steps/Next");
        await menu.Player.Run(0.5);
        Assert.Equal(1, pager.currentPage);
        // Three pages sit at 0, 0.5 and 1 of the scroll range, so page 1 is at 1 / (3 - 1) = 0.5,
        // compared to three decimals.
        Assert.Equal(0.5f, pager.scrollRect.HorizontalNormalizedPosition, 3);

        // The second tap comes during the snap to the last page, and starts nothing more.
        await menu.Player.Tap("Menu/Services/MoreGames/Steps/Next");
        await menu.Player.Tap("Menu/Services/MoreGames/Steps/Next");
        await menu.Player.Run(0.5);
        // Page 2 is the last one, and the extra tap must not carry the index beyond it.
        Assert.Equal(2, pager.currentPage);
        Assert.Equal(1f, pager.scrollRect.HorizontalNormalizedPosition, 3);
        Assert.False(pager.nextButton.Interactable);
        Assert.True(pager.previousButton.Interactable);
    }

    [Fact]
    public async Task Sharing_from_the_menu_hands_the_text_to_the_devices_sharing()
    {
        using var menu = await MenuPlayer.Open(server);
        menu.On(() =>
        {
            Game.Store.Plugin.AndroidShare.Instance!.ShareText("بیا کیک‌واردن بازی کنیم!");
            return true;
        });
        // On the headless platform the shared text ends up in the clipboard, where it can be read
        // back.
        Assert.Equal("بیا کیک‌واردن بازی کنیم!", menu.Player.Platform.GetClipboard());
    }
}
