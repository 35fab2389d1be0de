using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>
/// Holds the place of a menu panel that a later version brings (the collection, the store, the profile), so its
/// footer tab still answers: it says the page is coming.
/// </summary>
public sealed class ComingSoonPanel : Panel
{
    /// <summary>Run as the panel starts to open, such as the footer icon's own animation.</summary>
    public Action? Opening { get; init; }

    /// <summary>Run as the panel starts to close.</summary>
    public Action? Closing { get; init; }

    public override void Init() { }

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        Opening?.Invoke();
    }

    protected override void OnCloseStarted() => Closing?.Invoke();

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void OnOpenFinished() { }
}
