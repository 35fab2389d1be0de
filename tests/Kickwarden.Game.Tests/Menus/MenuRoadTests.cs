/*
 * Plays one account through whole rounds against the fixture's server: tap an arena, prepare the
 * hand, meet the bot, play, and return to the menu, until the level-up dialog shows. Each round
 * sets the server's profile before and after against the match's credited outcome and the menu's
 * counters, so all three must agree. StrongestPlay makes each of the player's moves and ranks
 * cards through Value. Rounds build on one another, since the totals one leaves are what the next
 * starts from.
 */
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Store.Ads;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Match.Rules;

namespace Kickwarden.Game.Tests.Menus;

public sealed class MenuRoadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const int Alley = 2;

    /// <summary>Level 2 comes after a few paid wins; a player who plays well gets there within this many matches.</summary>
    private const int MostMatches = 8;

    [Fact]
    public async Task A_player_pays_exchanges_meets_the_bot_plays_and_comes_back_to_new_totals_until_a_new_level()
    {
        using var menu = await MenuPlayer.Open(server, seed: 3);
        await menu.Own(400, 503, MenuPlayer.GiftCard);

        var results = new List<string>();
        // The dialog is looked for before each round, so the loop ends with it showing and the
        // level checks below read the menu as it stands then.
        for (var played = 0; !menu.Player.Sees("Menu/Dialogs/LevelUp"); played++)
        {
            // Rounds 0 to 7 pass this check; with eight matches played and no level-up, the test
            // fails here and lists every result so far.
            Assert.True(played < MostMatches, $"Still at level 1 after {played} matches: {string.Join(", ", results)}.");
            // Read before the entry is paid, so the sum at the end of the round has to subtract
            // the costs itself.
            var before = await menu.ServerProfile();
            Assert.Equal(before.tblProfile_Coin.ToString(), menu.On(() => menu.Menu.coinNumber.Text));

            // Page on past the alley and back to it.
            foreach (var pager in new[] { "Next", "Next", "Previous" })
            {
                await menu.Tap(menu.Player.Find("Menu/Home/Carousel/" + pager)!);
                await menu.Player.Run(0.5);
            }

            var arena = menu.Arena(Alley);
            await menu.Tap(arena.planetIsActive.Node);
            await menu.Player.WaitUntil(() => menu.Preparation.IsOpen);
            await menu.Player.Run(1);
            var entry = arena.planet!.tblKickwardePlanet_JoinCostCoin;
            // Only the first round swaps a card, so it pays entry and exchange; later rounds pay
            // the entry alone.
            var exchanged = played == 0;
            var exchange = menu.Preparation.swapCost;
            if (exchanged)
            {
                var preparation = menu.Preparation;
                await menu.Tap(preparation.InGamePrepCards[0].Node);
                await menu.Tap(preparation.OutsideGamePrepCards[0].Node);
                await menu.Tap(preparation.changeCard.Node);
                await menu.Player.WaitUntil(() => preparation.HasSwaped);
            }

            // Taken after any swap, so the card that came in is part of the hand the match must
            // deal.
            var hand = menu.Preparation.InGameCards.Select(card => card.id).ToList();
            await menu.Tap(menu.Preparation.playGameButton.Node);
            await menu.Player.WaitUntil(() => menu.Scene == MenuPlayer.MatchMaking);

            // Nobody else searches: the bot comes.
            var match = await BotMatch.Entered(server.Address, menu.Player);
            // A tile can exist before its card data is set. Waiting for both keeps the id
            // comparison below from reading a null; ids are sorted because only the set of cards
            // matters, not their places.
            await match.Until(() => match.Tiles.Count == hand.Count && match.Tiles.All(tile => tile.cardItemData is not null));
            Assert.Equal(hand.Order(), match.Tiles.Select(tile => tile.cardItemData!.id).Order());
            await match.PlayToEnd(StrongestPlay);
            var (result, credited) = match.Manager.Outcome!.Value;
            results.Add($"{result} {credited}");
            await menu.Tap(menu.Player.Find("Popups/NewResPanel/ResultPanel/MainButton")!);
            // The reveal plays the house advert first; the popup is back once it ends.
            await match.For(HouseAdNetwork.AdvertSeconds + 2);
            await menu.Tap(match.Screen.resultPanel.btnCancel.Node);
            await menu.WaitForMenu();

            var after = await menu.ServerProfile();
            // With 400 coins, an entry of 50, an exchange of 20 and 100 credited, 400 - 70 + 100 =
            // 430 must remain.
            var paid = entry + (exchanged ? exchange : 0);
            Assert.Equal(
                (before.tblProfile_Coin - paid + credited.Coins, before.tblProfile_Cup + credited.Cups, before.tblProfile_XP + credited.Xp),
                (after.tblProfile_Coin, after.tblProfile_Cup, after.tblProfile_XP));
            Assert.Equal((after.tblProfile_Coin.ToString(), after.tblProfile_Cup.ToString()),
                menu.On(() => (menu.Menu.coinNumber.Text, menu.Menu.cupNumber.Text)));
        }

        Assert.Equal(2, (await menu.ServerProfile()).tblProfile_Level);
        Assert.Equal("2", menu.On(() => menu.Menu.levelCounterText.Text));
    }

    /// <summary>A player who knows the cards: the best value for the round's ability; to lead, the best card at its best open ability.</summary>
    private static async Task StrongestPlay(BotMatch match)
    {
        var tiles = match.Tiles.Where(tile => tile.btnSelect.Interactable).ToList();
        var round = match.Screen.abilityPlay;
        // No ability set for the round means the player leads, and a card then counts by its
        // highest value over all abilities. Otherwise only the value for the round's ability
        // counts, so a card with 90 elsewhere loses to one with 70 against 60 there.
        var tile = round == AbilityType.None
            ? tiles.MaxBy(tile => Abilities.All.Max(ability => Value(tile, ability)))!
            : tiles.MaxBy(tile => Value(tile, round))!;
        await match.Tap(tile.Node);
        // The small margin lets the tap pass the choice time before a button is pressed.
        await match.For(CardItem.TapChoiceSeconds + 0.05);
        var press = round == AbilityType.None
            ? match.AbilityButton(Abilities.All.Where(ability => match.AbilityButton(ability).Interactable)
                .MaxBy(ability => Value(tile, ability))).Node
            : match.GoButton;
        await match.Tap(press);
        // A last move may end the match without the turn passing, so either ends the wait.
        await match.Until(() => !match.IsUsersTurn || match.IsOver, 5);
    }

    /// <summary>
    /// Needs the tile's card data; the test waits for it before the first play.
    /// </summary>
    private static int Value(CardItem tile, AbilityType ability) => tile.cardItemData!.ValueOf(ability);
}
