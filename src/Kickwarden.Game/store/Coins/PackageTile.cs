using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>What the three coin package tiles share: the logo, the coins, the price, the discount badge and the tap.</summary>
public abstract class PackageTile : Component
{
    private const float ClickPunch = 0.02f;
    private const float ClickPunchSeconds = 0.1f;

    public required Image BG { get; init; }
    public required Label PackageTotalCoin { get; init; }
    public required Label PackageAmountFinal { get; init; }
    public required Label PackageDiscountPercent { get; init; }
    public required Button packageClicked { get; init; }
    public required Node discountParent { get; init; }
    public CoinPackageData? data { get; protected set; }

    /// <summary>The price as the tile shows it: free past a 98 % discount or at no price, else toman.</summary>
    public static string PriceText(CoinPackageData package) =>
        package.tblCoinPackage_DiscountPercent > 98 || package.tblCoinPackage_AmountFinal <= 0
            ? StoreTexts.Free
            : package.tblCoinPackage_AmountFinal.ToString(CultureInfo.InvariantCulture) + StoreTexts.Toman;

    /// <summary>Paints the tile with the package and makes a tap choose it.</summary>
    public abstract void Repaint(CoinPackageData _data);

    protected void PaintFigures(CoinPackageData package)
    {
        data = package;
        try
        {
            BG.Sprite = package.GetLogo();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }

        PackageTotalCoin.Text = package.tblCoinPackage_TotalCoin.ToString(CultureInfo.InvariantCulture);
        PackageAmountFinal.Text = PriceText(package);
        PackageDiscountPercent.Text = package.tblCoinPackage_DiscountPercent.ToString(CultureInfo.InvariantCulture);
    }

    protected void PaintBadgeAndTap(CoinPackageData package)
    {
        discountParent.SetActive(package.tblCoinPackage_DiscountPercent > 0);
        packageClicked.OnClick -= Chosen;
        packageClicked.OnClick += Chosen;
    }

    /// <summary>The tap: a small bounce, then the package choice with the package the tile holds now.</summary>
    protected void Chosen()
    {
        Node.KillTweens(complete: true);
        Node.PunchScale(Node.LocalScale * ClickPunch, ClickPunchSeconds, vibrato: 10, elasticity: 1);
        if (data is not null && StoreCoinTabManager.Instance is { } page)
            Choose(page, data).Forget();
    }

    /// <summary>What the tap does with the package: the page's package choice.</summary>
    protected virtual Task Choose(StoreCoinTabManager page, CoinPackageData package) => page.PackageClicked(package);
}
