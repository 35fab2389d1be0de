namespace Kickwarden.Game.Store;

/// <summary>The store's three pages.</summary>
public enum StorePanelTabs
{
    CoinSection = 0,
    CardSection = 1,
    AvatarSection = 2,
}
