using Kickwarden.Game.Api.TransactionPackage;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The store's free coin package card, as the menu's free-coin pop-up and the level check use it.</summary>
public interface IFreeCoinOffer
{
    /// <summary>Asks the server whether the free package can be claimed now.</summary>
    Task<FreeCoinCheck?> GetFreeCoinSerberTime();

    /// <summary>Claims the package.</summary>
    void GetCoinButtonClicked();

    /// <summary>Shows the card's claim state (true) or its countdown (false).</summary>
    void OnCanGetCoins(bool canGet);
}
