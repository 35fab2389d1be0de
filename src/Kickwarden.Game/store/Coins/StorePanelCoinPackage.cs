using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Store.Coins;

/// <summary>An older coin package list; nothing uses it.</summary>
public class StorePanelCoinPackage : Component
{
    public void Setup() => OnSetup();

    protected virtual void OnSetup() { }
}
