using System.Globalization;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older set's coin payments: the arena entry and the swap.</summary>
internal static class ClassicCoins
{
    /// <summary>
    /// Pays through the server. A refusal grants nothing and says why: too few coins, or no answer. Too few coins means
    /// this phone counted more than the server holds, so the counters are brought back to the server's.
    /// </summary>
    public static async Task<bool> Pay(KickwardenApi api, int cost)
    {
        switch (await api.Charge(cost.ToString(CultureInfo.InvariantCulture)))
        {
            case CoinCharge.Paid:
                return true;
            case CoinCharge.TooFewCoins:
                ToastCanvas.Instance?.ShowToast(ClassicTexts.NeedMoreCoins, ClassicTexts.ToastSeconds, true);
                await DataHolder.Instance.GameData.UpdateResource();
                return false;
            default:
                ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, ClassicTexts.ToastSeconds, true);
                return false;
        }
    }
}
