using Kickwarden.Engine;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>The tutorial's record in the preferences, and the lent card that must never outlive it.</summary>
public static class TutorialProgress
{
    /// <summary>The player's own cards the staged match needs besides the lent one: one in hand, one for the bot.</summary>
    public const int OwnCardsNeeded = 2;

    /// <summary>Ends the tutorial without its match: the lent card goes, and the tutorial counts as seen.</summary>
    public static void Skip(App app)
    {
        DataHolder.Instance.PurchasedCards.RemoveAll(MainMenuManager.IsLentCard);
        app.Preferences.DeleteKey(MenuPrefs.OpeningFromTutorial);
        app.Preferences.SetInt(MenuPrefs.TutorialIsPlay, 1);
        app.Preferences.Save();
    }

    /// <summary>Whether the player has what the tutorial lends and plays with; otherwise it is skipped.</summary>
    public static bool CanRun(DataHolder data) =>
        data.PurchasedCards.Count(card => !MainMenuManager.IsLentCard(card)) >= OwnCardsNeeded
        && data.NotPurchasedCards.Any(card => card.tblKickwardeGameCard_ID == MainMenuManager.LentStarterCardId);
}
