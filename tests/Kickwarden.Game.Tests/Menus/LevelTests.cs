/*
 * Checks how XP becomes a level, first in the arithmetic of LevelRules and then in the menu of a
 * player who returns with more XP. ReturnWithXp stores the XP on the server, refreshes the local
 * data and loads the menu again; the menu then finds a level due, saves it on the server and
 * celebrates only once that has succeeded. The tests look at both ends of this: the stored
 * profile, and the dialogs, counters, bars and arena card on screen.
 */
using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class LevelTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Level 1 fills towards 40 XP, so 20 gives 20/40 = 0.5 and 40 gives a full bar with a level
    /// due. At the top level the bar is full as well, but no level is due.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(20, 1, 0.5f)]
    [InlineData(40, 1, 1f)]
    [InlineData(999999, LevelTable.Levels, 1f)]
    public void The_bar_fills_against_the_next_threshold_and_stands_full_at_the_top(int xp, int level, float fill)
    {
        var next = LevelRules.Next(LevelTable.Rows, level);
        Assert.Equal(fill, LevelRules.Fill(xp, next), 3);
        Assert.Equal(xp >= 40 && level < LevelTable.Levels, LevelRules.LevelDue(xp, next));
    }

    [Fact]
    public async Task Enough_XP_raises_the_level_on_the_server_before_the_panel_celebrates_it()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Player.WaitUntil(() => menu.Player.Find("Menu/Header/LevelRow") is not null);
        // 45 XP is past the 40 that level 1 needs, so exactly one level is due.
        await ReturnWithXp(menu, 45);
        await menu.Player.WaitUntil(() => menu.Player.Sees("Menu/Dialogs/LevelUp"), 10);
        var profile = await menu.ServerProfile();
        Assert.Equal(2, profile.tblProfile_Level);
        Assert.Equal(LevelRules.LevelUpAppId, profile.tblProfile_AppID);
        Assert.Equal("2", menu.On(() => menu.Menu.levelCounterText.Text));
        // The profile panel's counters follow too, though it has not been opened.
        Assert.Equal("2", menu.On(() => ProfilePanelManager.Instance!.levelCounterText.Text));
        // Level 2 opens no arena, as the asphalt waits for level 3, so the level-up must come
        // without the unlock dialog.
        Assert.False(menu.Player.Sees("Menu/Dialogs/ArenaUnlocked"));
        await menu.Player.Run(1);
        menu.Player.Screenshot("menu-level-up");
    }

    // The profile hides the header and its bar while it shows, so it carries a bar of its own.
    [Fact]
    public async Task The_profile_panel_shows_its_own_XP_bar_filled_like_the_headers()
    {
        using var menu = await MenuPlayer.Open(server);
        // Half of the first 40 XP: enough to tell a filled bar from an empty or a full one, and
        // too little to bring a level-up dialog in the way.
        await ReturnWithXp(menu, 20);
        await menu.WaitForMenu();
        await Profile.ProfileStage.OpenProfile(menu);
        const string bar = Profile.ProfileStage.ProfilePanel + "/Body/Stats/Results/Xp/Bar";
        Assert.True(menu.Player.Sees(bar), "the profile shows an XP bar");
        var header = menu.On(() => menu.Menu.xpSystem.MainMenuBar.Value);
        Assert.Equal((0.5f, 0.5f), (menu.On(() => menu.Player.Find(bar)!.GetComponent<Slider>()!.Value), header));
        menu.Player.Screenshot("profile-xp-bar");
    }

    [Fact]
    public async Task A_level_the_server_did_not_take_is_not_celebrated()
    {
        using var menu = await MenuPlayer.Open(server);
        await ReturnWithXp(menu, 45);
        await menu.Player.Run(0.5);
        menu.Player.ExpectError("Profile");
        // Spoilt only after the XP has been stored with the good token, so what fails is the
        // saving of the new level and not the set-up.
        menu.On(() => ApiControllerScriptable.Instance.apiData.token = "no longer valid");
        await menu.Player.Run(3);
        Assert.False(menu.Player.Sees("Menu/Dialogs/LevelUp"));
        Assert.Equal(MenuTexts.ServerUnreachable, menu.On(() => ToastCanvas.Instance!.toastText.Text));
    }

    // The asphalt card lies pages away from the first, and the row is held mid-drag when the level lands.
    [Fact]
    public async Task Level_three_opens_the_asphalt_card_at_once_even_off_screen_and_mid_swipe()
    {
        using var menu = await MenuPlayer.Open(server);
        // Starting from level 2 makes level 3 the next one due, the step that opens the gated
        // arena.
        await ReturnWithXp(menu, 120, level: 2);
        await menu.Player.WaitUntil(() => menu.Scene == MenuScene.Name && menu.Arenas.Count == 6);
        var asphalt = menu.Arena(PlanetModel.GatedArenaId);
        var carousel = menu.Player.Find("Menu/Home/Carousel")!;
        // The card must still be locked at this point, or the check at the end would prove
        // nothing.
        Assert.False(menu.On(() => asphalt.planetIsActive.Interactable));
        // The pointer stays down until Lift, so the unlock arrives while the row is being dragged.
        await menu.Player.Drag(carousel, new Vector2(-120, 0), release: false);

        await menu.Player.WaitUntil(() => menu.Player.Sees("Menu/Dialogs/ArenaUnlocked"), 10);
        menu.Player.Lift(carousel);
        await menu.Player.Run(0.5);
        // The card was looked up before the level-up, so this shows that very card changed in
        // place: Play enabled, no longer faded, its lock gone.
        Assert.Equal((true, 1f, false), menu.On(() =>
            (asphalt.planetIsActive.Interactable, asphalt.planetIsActiveGroup.Alpha, asphalt.LockButton.Node.ActiveSelf)));
        Assert.Equal(6, menu.Arenas.Count);
    }

    /// <summary>The server credits the XP as a match would, and the menu opens again.</summary>
    private static async Task ReturnWithXp(MenuPlayer menu, int xp, int? level = null)
    {
        await menu.Run(async () =>
        {
            var store = DataHolder.Instance.GameData;
            var profile = store.GetPlayerProfileData()!;
            profile.tblProfile_XP = xp;
            // Without a level given, the profile keeps the one it has and only the XP changes.
            if (level is { } reached)
                profile.tblProfile_Level = reached;
            // The server is written first and the local store refreshed from it after, so the menu
            // opens on figures the server really holds.
            await new ProfileApi(ApiControllerScriptable.Instance).ProfileUpdate(profile);
            await store.UpdateResource();
            return true;
        });
        menu.Player.Load(MenuScene.Name);
    }
}
