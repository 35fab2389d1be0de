using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>A row of package boxes; its slots, set in the template, are its capacity.</summary>
public sealed class NormalPromo : Component
{
    public required List<BoxPromo> boxPromos { get; init; }

    /// <summary>Not read.</summary>
    public int GlowDeley { get; init; }

    /// <summary>Paints the first empty box with the package; false when the row is full.</summary>
    public bool AddPromo(CoinPackageData _promo)
    {
        if (boxPromos.FirstOrDefault(box => !box.isFilled) is not { } box)
            return false;
        box.Node.SetActive(true);
        box.Repaint(_promo);
        return true;
    }

    /// <summary>Empty slots of a row stay out of sight.</summary>
    protected override void Awake()
    {
        foreach (var box in boxPromos)
            box.Node.SetActive(box.isFilled);
    }
}
