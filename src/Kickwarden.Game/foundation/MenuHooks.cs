using Kickwarden.Engine;

namespace Kickwarden.Game.Foundation;

/// <summary>What the panels ask of the menu root, which connects these while it lives and clears them when it goes.</summary>
public sealed class MenuHooks
{
    /// <summary>Closes the menu's settings popup; none outside the menu scene.</summary>
    public Action? CloseSettings { get; set; }

    public static MenuHooks Of(App app) => app.Singletons.GetOrAdd(() => new MenuHooks());
}
