using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.TransactionPackage;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store.Coins;

/// <summary>
/// The free package's tile: while the package can be claimed it says so; otherwise it counts down to the next
/// claim, and at the end of the count the menu offers the coins.
/// </summary>
public sealed class Promotion : PackageTile, IFreeCoinOffer
{
    /// <summary>The free package comes back this many seconds after a claim.</summary>
    public const int DaySeconds = 86400;

    private const int TickMs = 1000;

    public required Node Timer { get; init; }
    public required Label timerTxt { get; init; }
    public required Node freeCoinText { get; init; }

    /// <summary>Scene parts that the code neither reads nor writes.</summary>
    public Image? timerSlider { get; init; }

    public Node? priceTextParent { get; init; }
    public Node? freeTextParent { get; init; }

    public float RemainingTime { get; private set; }
    public CancellationTokenSource? countdownCts { get; private set; }

    /// <summary>Hours, minutes and seconds with two digits each; whole days are dropped.</summary>
    public static string ConvertSecondsToTimeString(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    public override void Repaint(CoinPackageData _data)
    {
        PaintFigures(_data);
        if (MainMenuManager.Instance is { } menu)
            menu.prom = this;
        CheckFreeCoinSituation();
        PaintBadgeAndTap(_data);
    }

    public Task<FreeCoinCheck?> GetFreeCoinSerberTime() =>
        StoreCoinTabManager.Instance?.GetFreeCoinSerberTime() ?? Task.FromResult<FreeCoinCheck?>(null);

    /// <summary>Asks the server; a package not claimable yet starts the countdown.</summary>
    public void CheckFreeCoinSituation() => Check().Forget();

    /// <summary>Counts down from a day minus the seconds since the last claim; one count runs at a time.</summary>
    public void CountDown(int srvrTime) => Count(srvrTime).Forget();

    public void OnCanGetCoins(bool canGet)
    {
        Timer.SetActive(!canGet);
        freeCoinText.SetActive(canGet);
    }

    /// <summary>The claim from the menu's free-coin popup: the same as a tap on the tile.</summary>
    public void GetCoinButtonClicked() => Chosen();

    protected override void OnDestroy() => countdownCts?.Cancel();

    private async Task Check()
    {
        if (await GetFreeCoinSerberTime() is { canGet: false } check)
            CountDown(check.totalSeconds);
    }

    private async Task Count(int srvrTime)
    {
        countdownCts?.Cancel();
        countdownCts?.Dispose();
        var cts = countdownCts = new CancellationTokenSource();
        OnCanGetCoins(false);
        RemainingTime = DaySeconds - srvrTime;
        while (RemainingTime > 1)
        {
            if (cts.IsCancellationRequested)
                return;
            RemainingTime -= 1;
            timerTxt.Text = ConvertSecondsToTimeString(RemainingTime);
            await Delay(TickMs);
            if (cts.IsCancellationRequested)
                return;
        }

        MainMenuManager.Instance?.ManageGettingFreeCoin();
    }

    /// <summary>A claim, from the tile or the popup, is followed by the server's word on the next one.</summary>
    protected override async Task Choose(StoreCoinTabManager page, CoinPackageData package)
    {
        if (!await page.PackageClicked(package))
            return;
        if (await GetFreeCoinSerberTime() is not { } check)
            return;
        if (check.canGet)
            OnCanGetCoins(true);
        else
            CountDown(check.totalSeconds);
    }
}
