using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

/// <summary>What the panels ask of the menu root, which connects these while it lives and clears them when it goes.</summary>
public sealed class MenuHooks
{
    /// <summary>Closes the menu's settings popup; none outside the menu scene.</summary>
    public Action? CloseSettings { get; set; }

    /// <summary>Opens the store on its coin page, also when it is open already; the store connects it.</summary>
    public Action? OpenCoinStore { get; set; }

    /// <summary>Opens the store on its card page; the store connects it.</summary>
    public Action? OpenCardStore { get; set; }

    /// <summary>Opens the store on its avatar page; the store connects it.</summary>
    public Action? OpenAvatarStore { get; set; }

    /// <summary>Asks the store's free coin package card to check with the server, unless its countdown shows.</summary>
    public Action? CheckFreeCoins { get; set; }

    /// <summary>
    /// A copy of the store's package box that best covers a shortfall (the smallest surplus of coins over it), its
    /// click already buying that package; none when no box covers it. The store connects it.
    /// </summary>
    public Func<int, Node?>? RecommendPackage { get; set; }

    public static MenuHooks Of(App app) => app.Singletons.GetOrAdd(() => new MenuHooks());
}
