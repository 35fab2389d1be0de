/*
 * Runs coin surges in a headless player and checks the coins in flight, the counter's text and the
 * moment a surge ends. Surger builds the scene: it stores the coin template in UIPrefabHolder,
 * then adds a surger whose coins become children of one spawn node, where an active child counts
 * as a coin in flight. The total is fixed at 1000, so a surge of some amount has to run the
 * counter from 1000 less that amount up to 1000.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class CoinSurgerTests
{
    private const int Total = 1000;
    private static readonly Vector3 TemplateScale = new(2);

    /// <summary>
    /// The coins are half the amount, rounded down: 1 gives none, 20 gives 10, 201 gives 100, while
    /// 500 stops at 110 instead of 250. With coins, the last landing is at 0.65 s plus 0.1 s a
    /// coin, so 10 coins end at 1.65 s and 110 at 11.65 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(20, 10, 1.65)]
    [InlineData(201, 100, 10.65)]
    [InlineData(500, 110, 11.65)]
    public async Task A_surge_flies_its_coins_and_runs_the_counter_up_to_the_total(int amount, int coins, double lastLanding)
    {
        using var player = Stage.Player(settings: "UIPrefabHolder");
        var (surger, counter, spawn) = Surger(player);
        var shown = new List<int>();
        var flying = 0;

        player.Do(() => surger.StartCoinSurge(amount));
        Assert.Equal(Total - amount, int.Parse(counter.Text));
        var start = player.Elapsed;
        await player.WaitUntil(() =>
        {
            shown.Add(int.Parse(counter.Text));
            // Keeps the highest number active in a single frame, which equals the expected count
            // only if all coins of the surge are active together at some point.
            flying = Math.Max(flying, spawn.Children.Count(coin => coin.ActiveSelf));
            return surger.IsFinished;
        });

        Assert.Equal(coins, flying);
        // The surge has to finish 0.07 s after the last landing, with two frames of slack for when
        // the condition is sampled.
        Assert.InRange(player.Elapsed - start, lastLanding + 0.07, lastLanding + 0.07 + 2 * HeadlessPlayer.FrameSeconds);
        // Sorting leaves the list unchanged only if the counter never went down.
        Assert.Equal(shown.Order(), shown);
        Assert.All(shown, value => Assert.InRange(value, Total - amount, Total));
        Assert.Equal(Total, shown[^1]);
        await player.Run(0.2);
        Assert.Equal(Total, int.Parse(counter.Text));
        Assert.DoesNotContain(spawn.Children, coin => coin.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public async Task A_surge_of_nothing_changes_nothing(int amount)
    {
        using var player = Stage.Player(settings: "UIPrefabHolder");
        var (surger, counter, _) = Surger(player);
        // Differs from the total of 1000, so a surge that wrote to the counter would show.
        counter.Text = "55";

        player.Do(() => surger.StartCoinSurge(amount));
        await player.Run(1);

        Assert.Equal(("55", false), (counter.Text, surger.IsFinished));
    }

    [Fact]
    public async Task Overlapping_surges_make_the_coins_they_lack_and_every_coin_flies_at_half_the_template_scale()
    {
        using var player = Stage.Player(settings: "UIPrefabHolder");
        var (surger, _, spawn) = Surger(player);
        Assert.Equal(CoinSurger.initialSize, spawn.Children.Count);

        for (var round = 0; round < 2; round++)
        {
            player.Do(() =>
            {
                surger.StartCoinSurge(500);
                surger.StartCoinSurge(500);
            });
            await player.Run(0.5);
            var airborne = spawn.Children.Where(coin => coin.ActiveSelf).ToList();
            Assert.Equal(2 * CoinSurger.MostCoins, airborne.Count);
            Assert.All(airborne, coin => Assert.Equal(TemplateScale / 2, coin.LocalScale));
            await player.WaitUntil(() => surger.IsFinished);
            await player.Run(0.1);
        }

        // Four surges have run, yet there are only as many coins as two need together, so the
        // second round must have reused those of the first.
        Assert.Equal(2 * CoinSurger.MostCoins, spawn.Children.Count);
    }

    private static (CoinSurger Surger, Label Counter, Node Spawn) Surger(HeadlessPlayer player)
    {
        var template = Stage.Box("Coin", 60, 60);
        template.LocalScale = TemplateScale;
        player.Do(() => UIPrefabHolder.Instance.CoinPrefab = template);
        var counter = new Label();
        var (from, to, spawn) = (Stage.Box("From", 50, 50, 0, -600), Stage.Box("To", 50, 50, 300, 800), Stage.Screen("Coins"));
        var (startIcon, endIcon) = (Stage.Box("StartIcon"), Stage.Box("EndIcon").With(counter));
        var surger = new CoinSurger
        {
            TextToChange = counter,
            TargetCoinParent = endIcon,
            CoinParent = startIcon,
            StartPosition = from,
            EndPosition = to,
            CoinSpawnParent = spawn,
            CoinTotal = () => Total,
        };
        player.Add(Stage.Screen().With(from, to, startIcon, endIcon, spawn).With(surger));
        return (surger, counter, spawn);
    }
}
