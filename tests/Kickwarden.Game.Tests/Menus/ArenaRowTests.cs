using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class ArenaRowTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_row_runs_from_the_training_ground_and_pages_by_arrow_and_wheel()
    {
        using var menu = await MenuPlayer.Open(server);
        menu.Player.Screenshot("menu-home");
        Assert.Equal([1, 2, 3, 4, 5, 6], menu.Arenas.Select(arena => arena.planet!.tblKickwardePlanet_ID));
        var pager = menu.On(() => menu.Player.Find("Menu/Home/Carousel")!.GetComponent<SwipeScroller>()!);
        Assert.False(pager.previousButton.Interactable);

        await menu.Tap(pager.nextButton.Node);
        await menu.Player.Run(0.5);
        Assert.Equal(1, pager.currentPage);
        Assert.Equal(0.2f, pager.Position, 3);
        menu.Player.Screenshot("menu-alley");

        menu.Player.Wheel(pager.Node, -1);
        await menu.Player.Run(0.5);
        Assert.Equal(2, pager.currentPage);
        menu.Player.Wheel(pager.Node, 1);
        await menu.Player.Run(0.5);
        menu.Player.Wheel(pager.Node, 1);
        await menu.Player.Run(0.5);
        Assert.Equal(0, pager.currentPage);
        Assert.Equal(0f, pager.Position, 3);
    }
}
