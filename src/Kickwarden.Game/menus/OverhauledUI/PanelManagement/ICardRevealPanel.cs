using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>The store's card reveal, as the menu shows the tutorial's reward card in it.</summary>
public interface ICardRevealPanel
{
    /// <summary>Shows the three cards of the reward rather than one.</summary>
    bool ShowThreeCards { set; }

    void Repaint(Card card, bool HasTestMatch, bool isBool);

    void Open();
}
