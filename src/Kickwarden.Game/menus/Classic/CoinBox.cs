/*
 * Shows one coin package as a tile and reports presses on it by package id. Init must come before
 * a press can raise anything, because it both stores the package and attaches the button handler.
 * The price and the free label exclude each other, and the discount panel appears only for a
 * positive percentage.
 */
using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>One package of the older coin list: its coins, its price or the free label, its discount and logo.</summary>
public sealed class CoinBox : Component
{
    private const float PunchSize = 0.02f;
    private const float PunchSeconds = 0.3f;

    public required Label txtCoinAmount { get; init; }
    public required Label txtPercentage { get; init; }
    public required Label txtPrice { get; init; }
    public required Label priceTag { get; init; }
    public required Label txtFree { get; init; }
    public required Image backImage { get; init; }
    public required Node percentagePanel { get; init; }
    public required Button btnClick { get; init; }
    public CoinPackageData? coinPackageData { get; private set; }

    /// <summary>Raised with the package's id; choosing a package does nothing more here.</summary>
    public event Action<int>? OnClick;

    public void Init(CoinPackageData coinPackageData, Sprite? backImage)
    {
        this.coinPackageData = coinPackageData;
        txtCoinAmount.Text = Digits(coinPackageData.tblCoinPackage_TotalCoin);
        // Zero or less counts as free: 0 shows txtFree and hides the price with its tag, while 500
        // shows "500" and hides txtFree.
        var free = coinPackageData.tblCoinPackage_AmountFinal <= 0;
        txtPrice.Node.SetActive(!free);
        priceTag.Node.SetActive(!free);
        txtFree.Node.SetActive(free);
        // A free package leaves the old price text in place, which is harmless because its node is
        // hidden.
        if (!free)
            txtPrice.Text = Digits(coinPackageData.tblCoinPackage_AmountFinal);
        this.backImage.Sprite = backImage;
        var discount = coinPackageData.tblCoinPackage_DiscountPercent > 0;
        percentagePanel.SetActive(discount);
        if (discount)
            txtPercentage.Text = Digits(coinPackageData.tblCoinPackage_DiscountPercent);
        btnClick.OnClick += BtnClick;
    }

    public void BtnClick()
    {
        // Listeners hear of the press before the punch starts; with no package stored, only the
        // punch plays.
        if (coinPackageData is not null)
            OnClick?.Invoke(coinPackageData.tblCoinPackage_ID);
        Node.PunchScale(new Vector3(PunchSize), PunchSeconds, 10, 1);
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
