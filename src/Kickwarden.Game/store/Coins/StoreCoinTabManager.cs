using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.TransactionPackage;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store.Coins;

/// <summary>
/// The store's coin page: a large tile for the first package, rows of boxes for those between, and the free
/// package's tile for the last. A priced package is credited at once; the free one is claimed once a day.
/// </summary>
public sealed partial class StoreCoinTabManager : Tab
{
    public const string Boxed = "Boxed";
    public const string PromotionMode = "Promotion";
    public const string PromotionSpecialMode = "PromotionSpecial";

    /// <summary>Objects under the content that a rebuild keeps.</summary>
    public const string KeepOnRebuild = "KeepOnRebuild";

    private const int VeilSettleMs = 100;

    public ApiControllerScriptable? apiController { get; init; }
    public required Node contentParent { get; init; }

    /// <summary>The free package's tile is made here, outside the scrolling list.</summary>
    public required Node OutSideFreeCoin { get; init; }

    /// <summary>A slot for the element animation of the panel that shows the page.</summary>
    public PanelElementsAnimation? panelElementsAnimation { get; set; }

    public CoinPackageApi? packageApi { get; private set; }
    public KickwardenApi? api { get; private set; }
    public CoinPackageData? CurrentPackage { get; private set; }

    /// <summary>The packages of the last build: the data store's own list.</summary>
    public List<CoinPackageData> CoinPackageData { get; private set; } = [];

    /// <summary>Raised with the coins credited.</summary>
    public event Action<int>? OnPurchaseSuccessful;

    public static StoreCoinTabManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<StoreCoinTabManager>();

    /// <summary>The design a package's tile takes: the last is the free tile, the first the large one.</summary>
    public static string? DesignOf(int index, int count, string? serverMode) =>
        index == count - 1 ? PromotionMode : index == 0 ? PromotionSpecialMode : serverMode;

    public override void Init()
    {
        App.Singletons.Set(this);
        var settings = apiController ?? ApiControllerScriptable.Instance;
        packageApi = new CoinPackageApi(settings);
        api ??= new KickwardenApi(settings);
    }

    /// <summary>The package choice; true when a priced package is being credited or the free one was claimed.</summary>
    public async Task<bool> PackageClicked(CoinPackageData data)
    {
        FakeLoading.instance?.ToggleScreen(true, false);
        try
        {
            await Delay(VeilSettleMs);
            if (data.tblCoinPackage_AmountFinal <= 0)
            {
                var claimed = await SadadPurchase(data);
                if (claimed)
                    PaymentSuccessful(data.tblCoinPackage_TotalCoin);
                return claimed;
            }

            CurrentPackage = data;
            CreditStorePurchase();
            return true;
        }
        finally
        {
            FakeLoading.instance?.ToggleScreen(false, false);
        }
    }

    /// <summary>Credits the current package's coins, then celebrates them.</summary>
    public void CreditStorePurchase() => Credit(CurrentPackage).Forget();

    public void PaymentSuccessful(int value)
    {
        if (PaymentSuccessfulManager.Instance is not { } panel)
            return;
        panel.Open();
        panel.Repaint(value);
    }

    protected override void OnEnable() => OnPurchaseSuccessful += PaymentSuccessful;

    protected override void OnDisable() => OnPurchaseSuccessful -= PaymentSuccessful;

    protected override void OnDestroy() => App.Singletons.Clear(this);

    protected override void OnSetup(List<Card> cardModels) =>
        throw new NotImplementedException("The coin page is not built from cards.");

    protected override void OnSetup(bool Resize)
    {
        CoinPackageData = DataHolder.Instance.CoinPackages;
        foreach (var child in contentParent.Children.ToArray())
        {
            if (child.GetComponent<Tag>() is not { tag: KeepOnRebuild })
                child.Destroy();
        }

        var prefabs = UIPrefabHolder.Instance;
        NormalPromo? row = null;
        for (var i = 0; i < CoinPackageData.Count; i++)
        {
            var package = CoinPackageData[i];
            package.tblCoinPackage_DesignMode = DesignOf(i, CoinPackageData.Count, package.tblCoinPackage_DesignMode);
            switch (package.tblCoinPackage_DesignMode)
            {
                case Boxed:
                    row ??= NewRow(prefabs);
                    if (!row.AddPromo(package))
                    {
                        row = NewRow(prefabs);
                        row.AddPromo(package);
                    }

                    break;
                case PromotionMode:
                    Make<Promotion>(prefabs.PromoPrefab, OutSideFreeCoin).Repaint(package);
                    row = null;
                    break;
                case PromotionSpecialMode:
                    Make<SpecialPromotion>(prefabs.SpecialPromoPrefab, contentParent).Repaint(package);
                    row = null;
                    break;
                default:
                    row = null;
                    break;
            }
        }
    }

    private NormalPromo NewRow(UIPrefabHolder prefabs) => Make<NormalPromo>(prefabs.NormalPromoPrefab, contentParent);

    private static T Make<T>(Node? template, Node parent) where T : class =>
        (template ?? throw new InvalidOperationException($"The coin page's {typeof(T).Name} template is not set."))
        .Clone(parent).GetComponent<T>()!;

    private async Task Credit(CoinPackageData? package)
    {
        if (package is null)
            return;
        var reply = await api!.CoinUp(package.tblCoinPackage_TotalCoin);
        if (reply is null)
        {
            // Nothing was credited: no celebration, and the balance stays as it is.
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            return;
        }

        await DataHolder.Instance.GameData.UpdateResource();
        OnPurchaseSuccessful?.Invoke(package.tblCoinPackage_TotalCoin);
    }
}
