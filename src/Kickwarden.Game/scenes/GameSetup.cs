using Kickwarden.Engine;

namespace Kickwarden.Game.Scenes;

/// <summary>Installs the game into an app: fonts, settings, every scene, and the first scene.</summary>
public static class GameSetup
{
    public static void Install(App app, GameOptions options)
    {
        using var scope = app.Enter();
        GameFonts.Load(app);
        app.Singletons.Set(options);
    }
}
