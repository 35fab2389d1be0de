using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>The large tile of the first package.</summary>
public sealed class SpecialPromotion : PackageTile
{
    public override void Repaint(CoinPackageData _data)
    {
        PaintFigures(_data);
        PaintBadgeAndTap(_data);
    }
}
