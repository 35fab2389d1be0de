using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older coin list: boxed packages as tiles, the two promotions in their fixed places.</summary>
public sealed class CoinShopController : Component
{
    public const string Boxed = "Boxed";
    public const string Promotion = "Promotion";
    public const string PromotionSpecial = "PromotionSpecial";

    public required Node coinBoxParent { get; init; }
    public required Node coinBoxPrefab { get; init; }
    public CoinBox? upBox { get; init; }
    public CoinBox? downBox { get; init; }

    /// <summary>Nothing fills or reads it.</summary>
    public List<CoinPackageData> coinPackageData { get; } = [];

    /// <summary>The boxes made by the last build, the fixed ones included; a package only raises its event.</summary>
    public List<CoinBox> Boxes { get; } = [];

    protected override void Start()
    {
        foreach (var child in coinBoxParent.Children.ToArray())
            child.Destroy();
        Boxes.Clear();
        var packages = DataHolder.Instance.CoinPackages;
        // Walked from the last, so boxed tiles come in reverse and the first promotion is the one left shown.
        for (var i = packages.Count - 1; i >= 0; i--)
        {
            var package = packages[i];
            var box = package.tblCoinPackage_DesignMode switch
            {
                Boxed => coinBoxPrefab.Clone(coinBoxParent).GetComponent<CoinBox>(),
                Promotion => upBox,
                PromotionSpecial => downBox,
                _ => null,
            };
            if (box is null)
                continue;
            box.Init(package, Logo(package));
            box.Node.SetActive(true);
            if (!Boxes.Contains(box))
                Boxes.Add(box);
        }
    }

    private Sprite? Logo(CoinPackageData package)
    {
        try
        {
            return package.GetLogo();
        }
        catch (Api.Core.ImageLoadException error)
        {
            App.Log.Warning($"Coin package {package.tblCoinPackage_ID} has no logo: {error.Message}");
            return null;
        }
    }
}
