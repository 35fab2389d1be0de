/*
 * Checks that a player whose search finds no human ends up in a bot match, both when the hub is
 * reachable but nobody else searches and when it cannot be reached at all. Searches starts the
 * search and reads the player's state, and each wait is bounded by its SearchSeconds.
 */
using System.Net;
using System.Net.Sockets;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

public sealed class BotPathTests(QuickSearchServer server) : IClassFixture<QuickSearchServer>
{
    [Fact]
    public async Task A_lone_player_gets_the_bot_with_ordinary_cards_and_the_bot_match_loads()
    {
        using var player = await Searches.AtMenu(server.Address);
        Searches.Search(player);
        await player.WaitUntil(() => Searches.InBotMatch(player), Searches.SearchSeconds);

        var bot = Searches.Opponent(player)!;
        // The game's data is read directly below, so the player's app is entered first. Disposal
        // runs in reverse order, which ends the scope before the player goes.
        using var scope = player.App.Enter();
        var data = DataHolder.Instance.GameData;
        Assert.Equal("-1", bot.opponentID);
        Assert.Equal(1, bot.opponentLevel);
        Assert.True(bot.opponentIsBot);
        Assert.NotNull(bot.opponentAvatar);
        // The bot borrows its name from an avatar's title, whether or not the player owns that
        // avatar.
        var titles = data.GetPurchaseAvatar().Concat(data.GetNotPurchaseAvatar()).Select(avatar => avatar.tblAvatar_Title);
        Assert.Contains(bot.opponentName, titles);
        Assert.All(bot.opponentCards!, card => Assert.True(card.overallValue < BotOpponent.OverallLimit));
        Assert.Contains(data.GetCardDatas()[0], bot.opponentCards!);
        // Shows that the limit has an effect: the catalogue does hold cards at or above it, so the
        // bot's hand staying below is not just a lack of strong cards.
        Assert.Contains(data.GetNotPurchaseCards().Values, card => card.tblKickwardeGameCard_Overall >= BotOpponent.OverallLimit);
        // With nobody to meet, the bot is an ordinary ending: the hub is gone and no connection
        // error is shown.
        Assert.Null(Searches.Hub(player));
        Assert.False(Searches.ShowsToast(player, NS_MatchMaking.ConnectionMessage));
    }

    [Fact]
    public async Task An_unreachable_hub_shows_the_toast_and_the_bot_plays()
    {
        using var player = await Searches.AtMenu(server.Address, seed: 2);
        Searches.Search(player, hub => hub.serverLink = $"http://127.0.0.1:{ClosedPort()}/MatchMaking/11");

        // Waited for before the match, so a toast that has vanished by the time the match loads
        // still counts.
        await player.WaitUntil(() => Searches.ShowsToast(player, NS_MatchMaking.ConnectionMessage), Searches.SearchSeconds);
        await player.WaitUntil(() => Searches.InBotMatch(player), Searches.SearchSeconds);
        Assert.True(Searches.Opponent(player)!.opponentIsBot);
    }

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. The number is read before the listener is
        // disposed on return, so the caller gets a port on which this listener no longer answers.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
