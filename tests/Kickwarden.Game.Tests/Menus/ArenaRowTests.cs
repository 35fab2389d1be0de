/*
 * Checks how the arena row turns its pages, once in the real menu by arrow and mouse wheel, and
 * once on a small row built by hand without a server. Both read the pager's page and position only
 * after giving it time to settle.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Foundation;
using Kickwarden.Game.Tests.Foundation.Effects;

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
        // Six pages have five steps between them, so page 1 stands at 1/5 = 0.2 of the way.
        Assert.Equal(0.2f, pager.Position, 3);
        menu.Player.Screenshot("menu-alley");

        // A wheel step of -1 turns one page forward and +1 one page back, so the page goes 1, 2,
        // 1, 0; the run after each step lets the turn finish.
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

    // A row whose cards come in a frame or two apart, as pictures read from disk do, with the pager already running.
    [Fact]
    public void A_row_built_card_by_card_opens_on_its_first_page()
    {
        using var player = Stage.Player();
        var content = new Node("Content").With(new RowLayout { ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleRight });
        // Pinning anchors and pivot to the right edge keeps the first page in place while the row
        // grows leftwards.
        content.AnchorMin = new Vector2(1, 0);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(1, 0.5f);
        content.SizeDelta = new Vector2(Page.X, 0);
        var scroll = new ScrollView { Content = content, Horizontal = true, Vertical = false, Movement = ScrollMovement.Clamped };
        var pager = new SwipeScroller
        {
            scrollRect = scroll,
            nextButton = new Button(),
            previousButton = new Button(),
            RightToLeft = true,
        };
        player.Add(Stage.Screen().With(new Node("Carousel") { SizeDelta = Page }.With(new Mask()).With(pager, scroll).With(content)));

        for (var page = 0; page < 6; page++)
        {
            // Two steps after each card let the running pager meet the row at every length from
            // one to six.
            content.Add(new Node($"Page{page}") { SizeDelta = Page });
            player.Step();
            player.Step();
        }

        player.Do(pager.Reset);
        player.Play(1);
        Assert.Equal((0, 0f), (pager.currentPage, pager.Position));
    }

    /// <summary>
    /// Viewport, cards and the content's starting width share this size, so one card fills one
    /// page.
    /// </summary>
    private static readonly Vector2 Page = new(500, 400);
}
