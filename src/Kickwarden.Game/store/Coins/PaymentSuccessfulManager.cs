using System.Globalization;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Store.Coins;

/// <summary>
/// Celebrates coins the store added: the number, and coins flying to a counter that climbs to the new balance.
/// It closes once the last coin has landed; a credit of no coins has no flight and closes at once.
/// </summary>
public sealed class PaymentSuccessfulManager : Panel
{
    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }
    public required Label coinText { get; init; }
    public required CoinSurger coinSurger { get; init; }

    /// <summary>The coins of the last repaint.</summary>
    public int value { get; private set; }

    public static PaymentSuccessfulManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<PaymentSuccessfulManager>();

    public override void Init() => App.Singletons.Set(this);

    public void Repaint(int coins)
    {
        App.Log.Info("The value purchased is " + coins);
        coinText.Text = coins.ToString(CultureInfo.InvariantCulture);
        value = coins;
    }

    protected override void OnOpenStarted() => Node.SetActive(true);

    protected override void OnOpenFinished()
    {
        exitBG.OnClick -= CloseWhenLanded;
        exitButton.OnClick -= CloseWhenLanded;
        exitBG.OnClick += CloseWhenLanded;
        exitButton.OnClick += CloseWhenLanded;
        coinSurger.StartCoinSurge(value);
    }

    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private void CloseWhenLanded()
    {
        if (value <= 0 || coinSurger.IsFinished)
            Close();
    }
}
