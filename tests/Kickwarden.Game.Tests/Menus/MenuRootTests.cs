/*
 * Checks how the main menu starts, leaves, switches panels and keeps its settings, each in a
 * running menu opened through MenuPlayer. The tests act by tapping nodes found by path, or by
 * calling menu code inside menu.On, which hands a value back; they let time run where a change
 * needs it and then assert. The sound test opens two menus in turn on one folder, so only what was
 * stored there can link them. RevealSpy takes the place of the card reveal to count its openings.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class MenuRootTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task After_the_tutorial_only_the_lent_card_goes_and_a_missing_card_reveals_nothing()
    {
        using var menu = await MenuPlayer.Open(server);
        // The ids are kept in list order, so the later comparisons catch a reordered list as well
        // as a lost or added card.
        var owned = menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList());
        menu.On(() =>
        {
            // Puts the lent card first and sets the flag before the scene loads, because the
            // menu's start is what acts on both.
            DataHolder.Instance.PurchasedCards.Insert(0, new Card(MainMenuManager.LentStarterCardId, (Sprite?)null, 80, 80, 80, 80, 0));
            menu.Player.App.Preferences.SetInt(MenuPrefs.OpeningFromTutorial, 1);
            return true;
        });
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu();
        Assert.Equal(owned, menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList()));
        var preferences = menu.Player.App.Preferences;
        // The start uses the flag up by removing its key, so a later start does not take itself
        // for the one after the tutorial.
        Assert.False(preferences.HasKey(MenuPrefs.OpeningFromTutorial));
        Assert.Equal(1, preferences.GetInt(MenuPrefs.TutorialIsPlay));

        // A restart: the flag is set again, and the owned list holds only the server's cards.
        preferences.SetInt(MenuPrefs.OpeningFromTutorial, 1);
        // This time there is no lent card to remove. A start that dropped the first card without
        // checking its id would lose one of the player's own here.
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu();
        Assert.Equal(owned, menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList()));

        var reveal = new RevealSpy();
        menu.On(() =>
        {
            menu.Menu.tutorialReward = reveal;
            menu.Menu.GiveLastCard(null);
            return true;
        });
        // The wait before expecting zero gives a delayed reveal time to open; without it, a late
        // opening would go unnoticed. The second call uses the same wait and must add exactly one.
        await menu.Player.Run(1.5);
        Assert.Equal(0, reveal.Opened);
        menu.On(() =>
        {
            menu.Menu.GiveLastCard(DataHolder.Instance.PurchasedCards[0]);
            return true;
        });
        await menu.Player.Run(1.5);
        Assert.Equal(1, reveal.Opened);
    }

    [Fact]
    public async Task The_time_of_leaving_is_refreshed_on_pause_and_quit_only_while_the_login_waits_for_its_code()
    {
        // Written before each leaving, so any refresh shows as a different value and the test need
        // not know the format of the time.
        const string kept = "kept";
        using var menu = await MenuPlayer.Open(server);
        var app = menu.Player.App;
        // Sets the marker and the login state, leaves in the given way and reads the marker back,
        // so each case starts from the same stored value.
        string Left(AuthenticationState state, Action leave) => menu.On(() =>
        {
            app.Preferences.SetString(MenuPrefs.ExitTime, kept);
            PhoneNumberPopUp.Instance!.AuthState = state;
            leave();
            return app.Preferences.GetString(MenuPrefs.ExitTime);
        });

        Assert.Equal(kept, Left(AuthenticationState.Step1, () => app.Pause(true)));
        app.Pause(false);
        // A resume is not a leaving, so even the waiting login keeps the old time.
        Assert.Equal(kept, Left(AuthenticationState.Step2, () => app.Pause(false)));
        Assert.NotEqual(kept, Left(AuthenticationState.Step2, () => app.Pause(true)));
        app.Pause(false);
        Assert.NotEqual(kept, Left(AuthenticationState.Step2, app.Quit));
        // The login state is still Step2 from the last call above, yet with no stored time a pause
        // must not create one: it refreshes an existing time only.
        Assert.False(menu.On(() =>
        {
            app.Preferences.DeleteKey(MenuPrefs.ExitTime);
            app.Pause(true);
            return app.Preferences.HasKey(MenuPrefs.ExitTime);
        }));
    }

    [Fact]
    public async Task The_footer_opens_one_panel_per_cooldown_and_the_bars_move_once_per_show()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Store")!);
        // A first opening shows the veil for two frames; the second tap comes after it, within the cooldown.
        await menu.Player.WaitUntil(() => !menu.Player.Sees("LoadingVeil"));
        // Proves that the cooldown is still running, so the ignored Profile tap below is put down
        // to it and not to something else.
        Assert.True(menu.Menu.buttonCooldown > 0);
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Profile")!);
        // Long enough for a wrongly accepted tap to show its panel, and for the cooldown to run
        // out before the Home tap, which must be taken.
        await menu.Player.Run(0.5);
        Assert.True(menu.Player.Sees("Menu/StorePanel"));
        Assert.False(menu.Player.Sees("Menu/ProfilePanel"));
        Assert.False(menu.On(() => menu.Menu.homePanel.IsOpen));
        menu.Player.Screenshot("menu-store");
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Home")!);
        await menu.Player.Run(2);
        Assert.True(menu.On(() => menu.Menu.homePanel.IsOpen));
        Assert.Equal(6, menu.Arenas.Count);

        var header = menu.Player.Find("Menu/Header")!;
        var shown = header.Position.Y;
        menu.On(() =>
        {
            // Two hides in a row must move the header by one step: 3 world units from where it
            // stood, not 6. The positions are compared to one decimal place.
            menu.Menu.ToggleHeader(-1);
            menu.Menu.ToggleHeader(-1);
            return true;
        });
        await menu.Player.Run(0.5);
        Assert.Equal(shown + 3 * menu.Player.App.Camera.WorldUnit, header.Position.Y, 1);
        menu.On(() =>
        {
            menu.Menu.ToggleHeader(0);
            return true;
        });
        await menu.Player.Run(0.5);
        Assert.Equal(shown, header.Position.Y, 1);
    }

    [Fact]
    public async Task The_sound_switch_in_the_settings_is_kept_for_the_next_start()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-menu-").FullName;
        // The block disposes the first menu before the second opens on the same folder, as a real
        // restart would.
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            await menu.Tap(menu.Player.Find("Menu/Header/Counters/Settings")!);
            await menu.Player.Run(0.5);
            Assert.True(menu.Player.Sees("Menu/Dialogs/Settings"));
            menu.Player.Screenshot("menu-settings");
            await menu.Tap(menu.Player.Find("Menu/Dialogs/Settings/Panel/Row/Sound")!);
            Assert.True(menu.Player.App.Audio.Mute);
            Assert.True(menu.Player.Sees("Menu/Dialogs/Settings/Panel/Row/Sound/Face/SoundOff"));

            // Any panel that opens closes the settings; their backdrop covers the footer, so one opens from elsewhere.
            menu.On(() =>
            {
                menu.Menu.OpenPanel(MainMenuPanels.CardPanel).Forget();
                return true;
            });
            await menu.Player.Run(0.5);
            Assert.False(menu.Player.Sees("Menu/Dialogs/Settings"));
        }

        using var again = await MenuPlayer.Open(server, folder: folder);
        // The stored key alone would not show that it is applied at start, so the audio's own mute
        // is checked too.
        Assert.Equal(1, again.Player.App.Preferences.GetInt(SoundManager.MuteKey));
        Assert.True(again.Player.App.Audio.Mute);
    }

    /// <summary>
    /// Counts openings and ignores what would be painted, so the test rests on whether the reveal
    /// opens, not on which card it shows.
    /// </summary>
    private sealed class RevealSpy : ICardRevealPanel
    {
        public int Opened { get; private set; }

        public bool ShowThreeCards { get; set; }

        public void Repaint(Card card, bool HasTestMatch, bool isBool) { }

        public void Open() => Opened++;
    }
}
