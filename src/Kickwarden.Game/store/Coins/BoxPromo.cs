using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Store.Coins;

/// <summary>One small package box in a row; each painted box is registered for the shortage panel's advice.</summary>
public sealed class BoxPromo : PackageTile
{
    /// <summary>A decoration loop, not driven by the page.</summary>
    public GlowLoop? glowLoop { get; init; }

    /// <summary>False in the template; set once the box shows a package.</summary>
    public bool isFilled { get; set; }

    public override void Repaint(CoinPackageData _data)
    {
        CoinHolder.instance?.Boxes.Add(new CouinBox(Node, _data.tblCoinPackage_TotalCoin, _data));
        isFilled = true;
        PaintFigures(_data);
        PaintBadgeAndTap(_data);
    }

    /// <summary>
    /// The purchase on a tap, for the shortage panel's copy of a box. A copy carries the box's own handler over, so
    /// binding again must not make one tap buy twice.
    /// </summary>
    public void BindPurchaseClick()
    {
        packageClicked.OnClick -= Chosen;
        packageClicked.OnClick += Chosen;
    }

    /// <summary>Makes a copy of a painted box stand for the package, without painting it again.</summary>
    public void Carry(CoinPackageData package) => data = package;
}
