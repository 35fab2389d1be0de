using Kickwarden.Game.Api.TransactionPackage;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Store.Coins;

// The free package: asked about and claimed through the server, once every 24 hours.
public sealed partial class StoreCoinTabManager
{
    public const string FreeGatewayType = "sadad";
    public const float AlreadyClaimedToastSeconds = 3;

    /// <summary>Whether the free package can be claimed now; none when the server did not answer.</summary>
    public Task<FreeCoinCheck?> GetFreeCoinSerberTime() => packageApi!.GetFreeCoinSerberTime();

    /// <summary>Claims the free package; true when the server credited it.</summary>
    public async Task<bool> SadadPurchase(CoinPackageData data)
    {
        var request = new CoinShopRequest(ProfileController.GameAppId, data.tblCoinPackage_ID,
            StoreSettings.Instance.FreeClaimCallbackUrl, FreeGatewayType, "");
        switch (await packageApi!.Purchase(request))
        {
            case "0":
                App.Log.Info("The free coins were claimed within the last day.");
                ToastCanvas.Instance?.ShowToast(StoreTexts.FreeCoinsOncePerDay, AlreadyClaimedToastSeconds, false);
                return false;
            case "1":
                await DataHolder.Instance.GameData.UpdateResource();
                return true;
            default:
                return false;
        }
    }
}
