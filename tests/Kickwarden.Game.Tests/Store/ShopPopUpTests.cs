/*
 * Builds a bare stage around ShopPopUp and follows its coins through two showings. Activating the
 * popup makes PurchasedCoin coins, which go by way of Talaghi to FinalPos and are later cleared
 * from AllCoins; showing it again must make a new set. The checks depend on the player's running
 * time, so their order and the lengths of the runs belong together.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Store;
using Kickwarden.Game.Tests.Foundation.Effects;

namespace Kickwarden.Game.Tests.Store;

public sealed class ShopPopUpTests
{
    [Fact]
    public async Task Five_coins_rise_meet_and_leave_one_by_one_and_a_new_showing_makes_new_coins()
    {
        using var player = Stage.Player();
        var spawns = Enumerable.Range(0, ShopPopUp.SpawnPoints)
            .Select(i => Stage.Box($"Spawn{i}", 40, 40, -300 + i * 60, -300)).ToArray();
        var meet = Stage.Box("Meet", 10, 10, 0, 100);
        var final = Stage.Box("Final", 10, 10, 0, 600);
        var close = new Button();
        var popup = Stage.Screen("PopUp").With(spawns).With(meet, final, Stage.Box("Close", 120, 120, 400, 800).With(close));
        var celebration = new ShopPopUp
        {
            PurchasedCoin = 5,
            CoinPoses = spawns,
            Talaghi = meet,
            FinalPos = final,
            parent = popup,
            btnClose = close,
        };
        // The celebration sits inside the popup, so switching the popup off and on reaches it too.
        var holder = new Node("Coins").Stretch().With(celebration);
        player.Add(popup.With(holder));

        var times = await player.FirstTimes(2, () => celebration.comdos);
        Assert.Equal(5, celebration.AllCoins.Count);
        Assert.InRange(times[0]!.Value, 0.6, 0.7);
        // The run lasts 0.5 + 0.5 + 0.4 = 1.4 seconds, with a tenth of a second for each of the
        // five coins.
        await player.Run(0.5 + 5 * 0.1 + 0.4);
        Assert.All(celebration.AllCoins, coin => Assert.Equal(final.Position.Y, coin.Position.Y, 1));
        // Coins that have arrived stay listed for a while, so their positions must be checked
        // before this run empties the list.
        await player.Run(6);
        Assert.Empty(celebration.AllCoins);

        await player.Tap(close.Node);
        Assert.False(popup.ActiveSelf);
        player.Do(() => popup.SetActive(true));
        await player.Run(0.1);
        Assert.Equal(5, celebration.AllCoins.Count);
    }
}
