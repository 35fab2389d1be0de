namespace Kickwarden.Game.Store.Coins;

/// <summary>An older list of package rows; nothing uses it.</summary>
public sealed class StorePanelCoinPanelBox : StorePanelCoinPackage
{
    public List<NormalPromo> promos { get; init; } = [];

    protected override void OnSetup() { }
}
