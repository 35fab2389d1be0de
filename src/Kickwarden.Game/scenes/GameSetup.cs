using Kickwarden.Engine;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Scenes.MatchMaking;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Scenes.Online;
using Kickwarden.Game.Scenes.Splash;

namespace Kickwarden.Game.Scenes;

/// <summary>Installs the game into an app: fonts, the data store, every scene, and the first scene.</summary>
public static class GameSetup
{
    public static void Install(App app, GameOptions options)
    {
        using var scope = app.Enter();
        GameFonts.Load(app);
        app.Singletons.Set(options);
        // The data store comes up once the first scene stands, before any of its objects starts.
        var storeReady = false;
        app.Scenes.Loaded += _ =>
        {
            if (storeReady)
                return;
            storeReady = true;
            SaveLoadSystem.CreateInstance();
        };

        var settings = DataAndSettings.Instance;
        app.Scenes.Register(settings.SlashSceneName, SplashScene.Build);
        app.Scenes.Register(MenuScene.Name, MenuScene.Build);
        app.Scenes.Register(settings.MatchMakingSceneName, MatchMakingScene.Build);
        app.Scenes.Register(settings.MainGameSceneName, Match.GameScene.Build);
        app.Scenes.Register(settings.MultiPlayerSceneName, MultiPlayerScene.Build);
        if (options.OpensFirstScene)
            app.Scenes.Load(settings.SlashSceneName);
    }
}
