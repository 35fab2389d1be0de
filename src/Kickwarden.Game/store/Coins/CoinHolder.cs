using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>The coin page's painted boxes, from which the shortage panel picks the package to recommend.</summary>
public sealed class CoinHolder : Component
{
    public static CoinHolder? instance => Engine.App.CurrentOrNull?.Singletons.Get<CoinHolder>();

    /// <summary>One entry a painted box, in painting order; never cleared.</summary>
    public List<CouinBox> Boxes { get; } = [];

    /// <summary>The box whose coins exceed the need by the least; the earlier of equals; none when no box covers it.</summary>
    public static CouinBox? Recommend(IEnumerable<CouinBox> boxes, int neededCoin)
    {
        CouinBox? best = null;
        foreach (var box in boxes)
        {
            var surplus = box.CoinNumber - neededCoin;
            if (surplus > 0 && (best is null || surplus < best.CoinNumber - neededCoin))
                best = box;
        }

        return best;
    }

    public Node? ShowBox(int neededCoin) => Recommend(Boxes, neededCoin)?.box;

    public CoinPackageData? ShowBoxp(int neededCoin) => Recommend(Boxes, neededCoin)?.cpd;

    /// <summary>A copy of the box that best covers the need, which buys that package when tapped; none when no box covers it.</summary>
    public Node? CopyOfBox(int neededCoin)
    {
        if (ShowBox(neededCoin) is not { } box || ShowBoxp(neededCoin) is not { } package)
            return null;
        var copy = box.Clone(box.Parent);
        if (copy.GetComponent<BoxPromo>() is { } promo)
        {
            promo.Carry(package);
            promo.BindPurchaseClick();
        }

        return copy;
    }

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy() => App.Singletons.Clear(this);
}
