using Kickwarden.Engine;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>What the start-up asks of the menus; scenes/ connects these when the game is installed.</summary>
public sealed class StartupHooks
{
    /// <summary>Forgets the phone login's own state, once the login it belonged to is gone from the server.</summary>
    public Action? ForgetPhoneLogin { get; set; }

    public static StartupHooks Of(App app) => app.Singletons.GetOrAdd(() => new StartupHooks());
}
