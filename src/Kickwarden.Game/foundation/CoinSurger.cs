using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// Shows coins being won: a stream of coins flies from the start icon to the coin counter, which runs up to the
/// player's new total. <see cref="IsFinished"/> tells waiting panels when the show is over.
/// </summary>
public sealed partial class CoinSurger : Component
{
    /// <summary>Coins made in advance, so that a surge of the largest size makes none.</summary>
    public const int initialSize = 200;

    /// <summary>From this amount up, a surge flies <see cref="MostCoins"/> coins.</summary>
    public const int LargeSurge = 202;

    public const int MostCoins = 110;

    public const float FlightSeconds = 0.75f;

    /// <summary>Seconds between one coin's launch and the next.</summary>
    public const float LaunchGap = 0.1f;

    /// <summary>The wait after the last landing before the surge counts as finished.</summary>
    public const int SettleMs = 70;

    private const float PunchSeconds = 0.1f;
    private const float CoinPunchShare = 0.2f;
    private const float IconPunchShare = 0.1f;
    private const float FlyingScale = 0.5f;
    private const int Vibrations = 10;
    private const float Elasticity = 1;

    private bool coinSurge;

    /// <summary>How fast the counter runs up: 1 reaches the new total as the last coin lands.</summary>
    public int coinDivideNumber { get; set; } = 1;

    public required Label TextToChange { get; init; }

    /// <summary>The counter's icon group, punched as each coin arrives.</summary>
    public required Node TargetCoinParent { get; init; }

    /// <summary>The start icon group, punched as each coin leaves.</summary>
    public required Node CoinParent { get; init; }

    public required Node StartPosition { get; init; }
    public required Node EndPosition { get; init; }
    public required Node CoinSpawnParent { get; init; }

    /// <summary>The amount the test surge runs.</summary>
    public int _tstGivenValue { get; set; }

    /// <summary>False while a surge runs, and until the first surge has ended.</summary>
    public bool IsFinished => coinSurge;

    public void StartCoinSurge(int num) => CoinSurge(StartPosition.Position, EndPosition.Position, num).Forget();

    public void TestSurge() => StartCoinSurge(_tstGivenValue);

    /// <summary>Runs a surge of <paramref name="num"/> coins' worth; the new total must already be stored.</summary>
    public async Task CoinSurge(Vector3 StartPos, Vector3 EndPos, int num)
    {
        if (num <= 0)
            return;
        coinSurge = false;
        var target = StoredCoinTotal();
        var start = Math.Max(0, target - num);
        Show(start);
        if (coinDivideNumber <= 0)
            coinDivideNumber = 1;
        var count = num < LargeSurge ? num / 2 : MostCoins;
        var arrived = 0;
        Tween? lastFlight = null;
        for (var k = 0; k < count; k++)
        {
            var coin = Launch(StartPos);
            lastFlight = coin.MoveTo(EndPos, FlightSeconds)
                .SetEase(Ease.InOutSine)
                .SetDelay(k * LaunchGap)
                .OnComplete(() => Land(coin, () =>
                {
                    arrived++;
                    Show((int)Math.Clamp(start + (long)num * arrived * coinDivideNumber / count, 0, target));
                }));
        }

        if (lastFlight is not null)
            await lastFlight.AsTask();
        await Delay(SettleMs);
        Show(target);
        coinSurge = true;
    }

    private Node Launch(Vector3 from)
    {
        var coin = GetFromPool(from, Vector3.Zero);
        coin.SetParent(CoinSpawnParent);
        coin.LocalScale = CoinTemplate().LocalScale * FlyingScale;
        coin.PunchScale(coin.LocalScale * CoinPunchShare, PunchSeconds, Vibrations, Elasticity);
        CoinParent.KillTweens(complete: true);
        CoinParent.PunchScale(TargetCoinParent.LocalScale * IconPunchShare, PunchSeconds, Vibrations, Elasticity);
        return coin;
    }

    // The coin stays to take its bump before it goes back, so a coin handed out again is always at rest.
    private void Land(Node coin, Action advanceCounter)
    {
        coin.PunchScale(coin.LocalScale * CoinPunchShare, PunchSeconds, Vibrations, Elasticity).OnComplete(() =>
        {
            advanceCounter();
            ReturnToPool(coin);
        });
        TargetCoinParent.KillTweens(complete: true);
        TargetCoinParent.PunchScale(CoinParent.LocalScale * IconPunchShare, PunchSeconds, Vibrations, Elasticity);
    }

    private void Show(int coins) => TextToChange.Text = coins.ToString(CultureInfo.InvariantCulture);
}
