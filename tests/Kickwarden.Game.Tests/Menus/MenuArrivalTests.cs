using System.Globalization;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class MenuArrivalTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The menu's first picture after the splash is the one its start-up sets: the greeting for a new player, the
    /// header's own counters for everyone, never the bare parts with 0 coins.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_menu_first_shows_the_greeting_or_its_counters_never_its_bare_parts(bool tutorial)
    {
        using var player = GamePlayers.Launch(server.Address, tutorial: tutorial);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == MenuScene.Name, 120);
        player.Screenshot($"menu-first-picture-{(tutorial ? "greeting" : "menu")}");

        Assert.Equal(tutorial, player.Sees("TutorialDialogue/Greeting"));
        var (coins, shown) = player.Read(() => (DataHolder.Instance.PlayerResources!.tblProfile_Coin,
            MainMenuManager.Instance!.coinNumber.Text));
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), shown);
    }
}
