namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>The menu's panels; <see cref="None"/> stands for no panel, and opening it closes them all.</summary>
public enum MainMenuPanels
{
    HomePanel = 0,
    CardPanel = 1,
    StorePanel = 2,
    ProfilePanel = 3,
    PreperationPanel = 4,
    SinglePhasePreperationPanel = 5,
    None = 6,
}
