using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store;

/// <summary>Opens the not-enough-coins panel with the coins missing.</summary>
public static class StoreShortage
{
    /// <summary>With <paramref name="isBuyingCard"/> the panel also recommends a coin package.</summary>
    public static void Show(int missing, bool isBuyingCard)
    {
        if (NotEnoughMoneyManager.Instance is not { } panel)
            return;
        panel.Open();
        panel.SetAmount(missing, isBuyingCard);
    }
}
