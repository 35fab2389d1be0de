/*
 * Checks how the older menu follows state that changes outside it: coins, game links, stored
 * preferences and the window's size. Each test opens a headless player against the shared server,
 * changes one of these and reads the nodes the menu shows. Changes made on the server reach the
 * menu only through a refresh, so the tests tell the server's coins from the shown ones.
 */
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Classic;

public sealed class ClassicRootTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_entry_opens_only_with_more_coins_than_the_cost_and_follows_every_refresh()
    {
        using var classic = await ClassicPlayer.Open(server, seed: 9);
        var entry = classic.On(() => classic.Node(ClassicPlayer.EntryCard).GetComponent<GroundItem>()!);
        var cost = entry.arenaMode!.tblKickwardePlanet_JoinCostCoin;
        // The comparison is strict: exactly the cost keeps the entry shut and one coin more opens
        // it. The order also makes the state change both ways, from shut to open and back.
        foreach (var (coins, open) in new[] { (cost, false), (cost + 1, true), (cost - 1, false) })
        {
            classic.On(() =>
            {
                entry.UpdateMatchStatus(new ProfileModel { tblProfile_Coin = coins });
                return true;
            });
            Assert.Equal(open, entry.btnEnterButton.Interactable);
            Assert.Equal(open ? 1 : 0.5f, entry.txtEnter.Alpha, 2);
            Assert.Equal(open ? 1 : 0.5f, entry.imageCoin.Alpha, 2);
        }

        // A refresh tells the card the server's coins.
        await classic.Run(() => DataHolder.Instance.GameData.UpdateResource());
        // The loop left the entry shut at one coin under the cost, so only the refresh can have
        // opened it.
        Assert.True(entry.btnEnterButton.Interactable);
    }

    [Fact]
    public async Task A_game_link_refreshes_the_coins_and_one_given_before_the_menu_waits_for_it()
    {
        using var classic = await ClassicPlayer.Open(server, seed: 11);
        var header = classic.On(() => MainCanvas.Instance!.header);
        await classic.AddCoins(40);
        // The 40 coins were added on the server alone, so the header still shows the guest's 55
        // until the link causes a refresh to 95.
        Assert.Equal("55", header.txtCoin.Text);
        classic.On(() =>
        {
            DeepLinks.Of(classic.Player.App).Open(new Uri("kickwarden://store/coins"));
            return true;
        });
        await classic.Player.WaitUntil(() => header.txtCoin.Text == "95");

        // Another scheme is not the game's.
        var heard = new List<Uri>();
        var links = new DeepLinks();
        // Nobody listens yet. The foreign scheme is dropped, the gift link is held until a
        // listener is added and handed over then, and the last link arrives directly, so order is
        // kept.
        links.Open(new Uri("https://example.invalid/"));
        links.Open(new Uri("kickwarden://gift"));
        links.Activated += heard.Add;
        links.Open(new Uri("kickwarden://again"));
        Assert.Equal(["kickwarden://gift", "kickwarden://again"], heard.Select(link => link.OriginalString));
    }

    [Fact]
    public async Task A_stored_mute_is_applied_at_start_and_the_chosen_avatar_comes_back()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-classic-").FullName;
        // The first player must be saved and disposed before the second opens the same folder,
        // since the stored preferences are the only thing carried between them.
        using (var first = await ClassicPlayer.Open(server, seed: 13, folder: folder))
        {
            first.Player.App.Preferences.SetInt(SoundManager.MuteKey, 1);
            first.Player.App.Preferences.SetString(ClassicKeys.Avatar, "5");
            first.Player.App.Preferences.Save();
        }

        using var again = await ClassicPlayer.Open(server, seed: 13, folder: folder);
        Assert.True(again.Player.App.Audio.Mute);
        Assert.True(again.Player.Sees("ClassicMenu/Header/Bar/SettingsMenu/SoundOff"));
        Assert.False(again.Player.Sees("ClassicMenu/Header/Bar/SettingsMenu/SoundOn"));
        var chosen = again.On(() => Scenes.Kit.GamePictures.Current.Get(Scenes.Classic.ClassicMenuScene.ChosenAvatars + "5"));
        // Same instance, not just an equal picture: the button must use the sprite the picture
        // store holds under that name.
        Assert.Same(chosen, again.On(() => ProfileButtonManager.instance!.Avatar.Sprite));
    }

    /// <summary>On a window wider than the game column only the panel in view is drawn: the ones waiting beside it stay out of sight.</summary>
    [Theory]
    [InlineData(768, 1024)]
    [InlineData(1280, 800)]
    public async Task A_wide_window_shows_only_the_panel_in_view(int width, int height)
    {
        using var classic = await ClassicPlayer.Open(server);
        classic.Player.App.Screen.Resize(width, height);
        await classic.Player.Run(0.5);
        Assert.Equal(["Ground"], DrawnPanels(classic));
        classic.Player.Screenshot($"classic-wide-ground-{width}x{height}");

        await classic.TapAndSettle("ClassicMenu/Footer/Tabs/Profile");
        Assert.Equal(["Profile"], DrawnPanels(classic));
        classic.Player.Screenshot($"classic-wide-profile-{width}x{height}");
    }

    /// <summary>The panels drawn within the window, wholly or in part.</summary>
    private static string[] DrawnPanels(ClassicPlayer classic) => classic.On(() =>
    {
        var canvas = classic.Player.App.Screen.CanvasSize;
        return classic.Player.Find("ClassicMenu/Panels")!.Children.Where(panel =>
        {
            var rect = panel.Rect;
            var (low, high) = (panel.TransformPoint(new(rect.X, rect.Y, 0)), panel.TransformPoint(new(rect.X + rect.Width, rect.Y + rect.Height, 0)));
            // The margin of one unit leaves out panels that only touch the edge. On a canvas 1080
            // wide, a panel starting at 1080 is not below 1079 and does not count.
            var inWindow = low.X < canvas.X - 1 && high.X > 1 && low.Y < canvas.Y - 1 && high.Y > 1;
            // Several fade groups on a panel multiply, so one at zero hides it; a panel without
            // any counts as fully shown.
            var alpha = panel.GetComponents<FadeGroup>().Aggregate(1f, (shown, group) => shown * group.Alpha);
            return panel.ActiveInHierarchy && inWindow && alpha > 0;
        }).Select(panel => panel.Name).ToArray();
    });
}
