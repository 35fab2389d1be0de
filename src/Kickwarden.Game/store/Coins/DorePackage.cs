using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Store.Coins;

/// <summary>A fixed package button of the scene: it always credits its bonus as a priced package.</summary>
public sealed class DorePackage : Component
{
    public int CoinBonus { get; init; }

    /// <summary>Not read.</summary>
    public float TomanPrice { get; init; }

    public Label? txtTomanPrice { get; init; }
    public Label? txtCoin { get; init; }
    public Button? btn { get; private set; }
    public CoinPackageData? data { get; private set; }

    public void RePaint()
    {
        btn = GetComponent<Button>();
        if (btn is not null)
            btn.OnClick += OnClick;
        data = new CoinPackageData { tblCoinPackage_TotalCoin = CoinBonus, tblCoinPackage_AmountFinal = 1 };
    }

    /// <summary>Chooses the package; the result is not needed.</summary>
    public void OnClick()
    {
        if (data is not null && StoreCoinTabManager.Instance is { } page)
            page.PackageClicked(data).Forget();
    }

    protected override void Start() => RePaint();
}
