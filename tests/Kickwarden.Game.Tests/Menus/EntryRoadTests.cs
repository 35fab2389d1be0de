/*
 * Follows the road from an arena's Play button to matchmaking: paying the entry, preparing the
 * hand, exchanging a card, and the ways the road can be refused. Each test opens its own menu,
 * usually stocks the player through Own, taps Play and compares the screen with the profile read
 * back from the server, so a charge or refund seen only by the client would not pass. The number
 * of cards owned picks the branch: too few bring up a dialog, exactly three lead straight to
 * matchmaking, and a fourth opens the preparation panel. The expected sums start from a new
 * player's 55 coins.
 */
using System.Numerics;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Menus;

public sealed class EntryRoadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Doubles as the arena's id and its place in the row: the second card, which is why the tests
    /// tap Next once before playing it.
    /// </summary>
    private const int Alley = 2;

    [Fact]
    public async Task A_paid_entry_deals_a_hand_allows_one_paid_exchange_and_Play_hands_both_to_matchmaking()
    {
        // The menu talks to the server through this line, so the test can hold replies back and
        // keep a payment pending as long as it needs.
        await using var line = new FaultyLine(server.Address);
        using var menu = await MenuPlayer.Open(line.Address);
        await menu.Own(100, 503, MenuPlayer.GiftCard);
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        var alley = menu.Arena(Alley);
        await menu.Tap(alley.planetIsActive.Node);
        await menu.Player.WaitUntil(() => menu.Preparation.IsOpen);
        await menu.Player.Run(1);
        // A new player's 55 coins plus the 100 added, less 35 for card 503 and 10 for the entry,
        // leave 110; the gift card costs nothing.
        Assert.Equal(55 + 100 - 35 - 10, (await menu.ServerProfile()).tblProfile_Coin);
        var preparation = menu.Preparation;
        var owned = menu.On(() => DataHolder.Instance.PurchasedCards.ToList());
        Assert.Equal(3, preparation.InGameCards.Distinct().Count());
        // Hand and leftovers together must be just the owned cards: with four owned, three are
        // dealt and one stays outside, none missing and none invented.
        Assert.Equal(owned.ToHashSet(), preparation.InGameCards.Concat(preparation.OutsideGameCards).ToHashSet());
        menu.Player.Screenshot("menu-preparation");

        // Both cards are noted before the exchange, because the two lists change with it.
        var outgoing = preparation.InGameCards[0];
        var incoming = preparation.OutsideGameCards[0];
        await menu.Tap(preparation.InGamePrepCards[0].Node);
        await menu.Tap(preparation.OutsideGamePrepCards[0].Node);

        // A long press on a selected card enlarges it; the release puts it away.
        var preview = menu.On(() => PreviewCard.Instance!);
        var held = preparation.unselectedCardHold.Node;
        // A drag of zero length without release is a press held still; Lift ends it further down.
        await menu.Player.Drag(held, Vector2.Zero, release: false);
        await menu.Player.Run(HoldObjectEvent.DefaultHoldDuration + 0.2);
        Assert.True(preview.IsOpen);
        Assert.Same(menu.On(() => incoming.cardImage), menu.On(() => preview.cardImage.Sprite));
        menu.Player.Lift(held);
        await menu.Player.Run(0.5);
        Assert.False(preview.IsOpen);
        // The second press of a double tap comes while the exchange is paid for, under the veil.
        line.HoldReplies();
        // With replies held, the payment cannot finish, so the veil is sure to be up still when
        // the second press comes.
        await menu.Tap(preparation.changeCard.Node);
        Assert.Equal("LoadingVeil", menu.Player.PressedAt(preparation.changeCard.Node)?.Path);
        // Taps the bare pixel, so the press lands on whatever covers the button, here the veil.
        await menu.Player.TapPixel(menu.Player.PixelOf(preparation.changeCard.Node));
        line.ReleaseReplies();
        await menu.Player.WaitUntil(() => preparation.HasSwaped);
        await menu.Player.Run(1);
        // One exchange costs 3 and leaves 107; had the second press paid as well, 104 would be
        // left.
        Assert.Equal(55 + 100 - 35 - 10 - 3, (await menu.ServerProfile()).tblProfile_Coin);
        // The incoming card joins the end of the hand, although the outgoing one was taken from
        // the front.
        Assert.Equal(incoming, preparation.InGameCards[^1]);
        Assert.Contains(outgoing, preparation.OutsideGameCards);
        Assert.False(preparation.changeCard.Interactable);
        menu.Player.Screenshot("menu-preparation-swapped");

        // The order is kept in this copy, since the comparison in matchmaking goes card by card.
        var hand = preparation.InGameCards.ToList();
        await menu.Tap(preparation.playGameButton.Node);
        await menu.Player.WaitUntil(() => menu.Scene == MenuPlayer.MatchMaking);
        menu.On(() =>
        {
            Assert.Equal(hand, DataHolder.Instance.GameData.GetCurrentPlayerCard());
            Assert.Equal(Alley, DataHolder.Instance.GameData.GetSelectedArena()!.tblKickwardePlanet_ID);
            return true;
        });

        // The search's hub client outlives its scene; the menu is where it ends.
        await menu.Player.WaitUntil(() => menu.On(() => matchmaking.Instance) is not null);
        // The wait above has seen the client alive, so finding none after the menu is back shows
        // that it was ended, not that it never started.
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu();
        Assert.Null(menu.On(() => matchmaking.Instance));
    }

    // A footer switch restarts the panel cooldown; the arena's Play comes inside it, and its road's open must hold.
    [Fact]
    public async Task An_arena_played_straight_after_a_panel_switch_opens_its_preparation_and_pays_once()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Own(100, 503, MenuPlayer.GiftCard);
        // Read after the card is bought, so the only change left to measure is the entry.
        var before = (await menu.ServerProfile()).tblProfile_Coin;
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Store")!);
        await menu.Player.Run(1);
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Home")!);
        await menu.Player.WaitUntil(() => menu.Player.Sees("Menu/Home/Carousel/Next"));
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.12);
        // Guards the test's own premise: with the cooldown already over, the tap would succeed
        // without proving anything about it.
        Assert.True(menu.On(() => menu.Menu.buttonCooldown) > 0, "the Play comes within the cooldown");
        await menu.Tap(menu.Arena(Alley).planetIsActive.Node);

        await menu.Player.WaitUntil(() => menu.Preparation.IsOpen, 5);
        await menu.Player.Run(1);
        Assert.True(menu.Player.Sees("Menu/Preparation"));
        // The cost is taken from the arena itself; a second payment would double the difference
        // and fail here.
        Assert.Equal(before - menu.Arena(Alley).planet!.tblKickwardePlanet_JoinCostCoin, (await menu.ServerProfile()).tblProfile_Coin);
    }

    [Fact]
    public async Task Leaving_the_preparation_straight_after_it_opened_brings_the_home_panel_back()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Own(0, 503, MenuPlayer.GiftCard);
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        await menu.Tap(menu.Arena(Alley).planetIsActive.Node);
        // Waiting for the veil to go as well matters, because while it is up it would take the tap
        // meant for Exit.
        await menu.Player.WaitUntil(() => menu.Preparation.IsOpen && !menu.Player.Sees("LoadingVeil"));
        Assert.True(menu.On(() => menu.Menu.buttonCooldown) > 0, "the exit comes within the cooldown");
        await menu.Tap(menu.Player.Find("Menu/Preparation/Exit")!);

        await menu.Player.Run(1);
        Assert.True(menu.On(() => menu.Menu.homePanel.IsOpen));
        Assert.False(menu.Preparation.IsOpen);
        Assert.True(menu.Player.Sees("Menu/Home/Carousel"));
        Assert.True(menu.Player.Sees("Menu/Footer/Tabs/Home"));
        // The row must come back whole, with no arena lost and none built twice.
        Assert.Equal(6, menu.Arenas.Count);
    }

    [Fact]
    public async Task With_exactly_the_arenas_cards_a_double_tap_pays_once_and_starts_the_match_at_once()
    {
        using var menu = await MenuPlayer.Open(server);
        // Without the gift card the player owns three cards, just the alley's hand, so there is
        // nothing to choose and no preparation to open.
        await menu.Own(0, 503);
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        var play = menu.Arena(Alley).planetIsActive.Node;
        await menu.Tap(play);
        // The second press of a double tap comes while the entry is paid for, under the veil.
        Assert.Equal("LoadingVeil", menu.Player.PressedAt(play)?.Path);
        await menu.Player.TapPixel(menu.Player.PixelOf(play));
        await menu.Player.WaitUntil(() => menu.Scene == MenuPlayer.MatchMaking);
        // Paying once leaves 10 coins; a second entry would have taken those too and left 0.
        Assert.Equal(55 - 35 - 10, (await menu.ServerProfile()).tblProfile_Coin);
        Assert.Equal(3, menu.On(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().Count));
    }

    [Fact]
    public async Task A_decrease_the_server_refuses_grants_nothing_and_says_so()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Own(0, 503);
        // The server now holds fewer coins than the menu last heard of.
        await menu.Run(() => new KickwardenApi(ApiControllerScriptable.Instance).ReduceCoin("15")!);
        // The menu still counts 55 - 35 = 20 coins and lets the 10-coin entry through, while the
        // server holds 5 and refuses it. The error is announced before the tap that provokes it.
        menu.Player.ExpectError("DecreaseCoin");
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        await menu.Tap(menu.Arena(Alley).planetIsActive.Node);
        await menu.Player.Run(2);
        Assert.False(menu.Preparation.IsOpen);
        Assert.False(menu.Player.Sees("LoadingVeil"));
        Assert.Equal(MenuTexts.ServerUnreachable, menu.On(() => ToastCanvas.Instance!.toastText.Text));
        // Still the 5 coins left by the reduction: the refused entry took nothing.
        Assert.Equal(5, (await menu.ServerProfile()).tblProfile_Coin);
    }

    [Fact]
    public async Task An_exchange_the_server_refuses_swaps_nothing_and_leaves_the_exchange_open()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Own(0, 503, MenuPlayer.GiftCard);
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        await menu.Tap(menu.Arena(Alley).planetIsActive.Node);
        await menu.Player.WaitUntil(() => menu.Preparation.IsOpen);
        await menu.Player.Run(1);
        // 10 coins are left; the server now holds 1, which does not cover the exchange's 3.
        await menu.Run(() => new KickwardenApi(ApiControllerScriptable.Instance).ReduceCoin("9")!);
        menu.Player.ExpectError("DecreaseCoin");
        var preparation = menu.Preparation;
        // A copy to compare with, so that a swap made before the refusal arrived would show.
        var hand = preparation.InGameCards.ToList();
        await menu.Tap(preparation.InGamePrepCards[0].Node);
        await menu.Tap(preparation.OutsideGamePrepCards[0].Node);
        await menu.Tap(preparation.changeCard.Node);
        await menu.Player.Run(1);
        Assert.False(preparation.HasSwaped);
        Assert.Equal(hand, preparation.InGameCards);
        // A refused payment must not use up the exchange, so the button stays ready for another
        // try.
        Assert.True(preparation.changeCard.Interactable);
        Assert.False(menu.Player.Sees("LoadingVeil"));
        Assert.Equal(MenuTexts.ServerUnreachable, menu.On(() => ToastCanvas.Instance!.toastText.Text));
        Assert.Equal(1, (await menu.ServerProfile()).tblProfile_Coin);
    }

    [Fact]
    public async Task Too_few_cards_ask_for_more_short_coins_show_the_shortfall_and_the_asphalt_waits_for_level_3()
    {
        using var menu = await MenuPlayer.Open(server);
        await menu.Tap(menu.Arena(1).planetIsActive.Node);
        await menu.Player.Run(0.5);
        Assert.True(menu.Player.Sees("Menu/Dialogs/AskForCards"), string.Join("\n", menu.Troubles));
        // A new player holds two cards and the hand needs three, so one is missing.
        Assert.Equal(1, menu.On(() => AskForPurchasePanelManager.Instance!.requiredCards));
        menu.Player.Screenshot("menu-ask-for-cards");
        await menu.Tap(menu.Player.Find("Menu/Dialogs/AskForCards/Panel/Close")!);
        await menu.Player.Run(0.5);

        // Buys the third card, which clears the card check and leaves 55 - 35 = 20 coins for the
        // next one.
        await menu.Own(0, 503);
        var pager = menu.Player.Find("Menu/Home/Carousel/Next")!;
        for (var page = 0; page < 2; page++)
        {
            await menu.Tap(pager);
            await menu.Player.Run(0.5);
        }

        await menu.Tap(menu.Arena(3).planetIsActive.Node);
        await menu.Player.Run(0.5);
        Assert.True(menu.Player.Sees("Menu/Dialogs/NotEnoughCoins"));
        // Arena 3 asks for 25 coins and the player has 20, so the dialog names the missing 5, not
        // the price.
        Assert.Equal("5", menu.On(() => NotEnoughMoneyManager.Instance!.coinNumText.Text));
        menu.Player.Screenshot("menu-not-enough-coins");
        Assert.Equal(20, (await menu.ServerProfile()).tblProfile_Coin);
        await menu.Tap(menu.Player.Find("Menu/Dialogs/NotEnoughCoins/Panel/Close")!);
        await menu.Player.Run(0.5);

        // Two pages were turned before; three more reach the sixth and last card.
        for (var page = 0; page < 3; page++)
        {
            await menu.Tap(pager);
            await menu.Player.Run(0.5);
        }

        var asphalt = menu.Arena(6);
        Assert.False(asphalt.planetIsActive.Interactable);
        Assert.Equal(0.7f, asphalt.planetIsActiveGroup.Alpha);
        menu.Player.Screenshot("menu-asphalt-locked");
        // The Play button is off on a locked arena, so it is the lock that takes the tap and
        // explains which level is needed.
        await menu.Tap(asphalt.LockButton.Node);
        Assert.True(menu.Player.Sees("Menu/Dialogs/LevelNeeded"));
        await menu.Player.Run(0.5);
        menu.Player.Screenshot("menu-level-needed");
    }
}
