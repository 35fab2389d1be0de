using Kickwarden.Engine;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Scenes.Classic;
using Kickwarden.Game.Scenes.MatchMaking;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Scenes.Online;
using Kickwarden.Game.Scenes.Room;
using Kickwarden.Game.Scenes.Splash;
using Kickwarden.Game.Scenes.Tutorial;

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
        app.Scenes.Loaded += scene => app.Log.Info($"Scene {scene.Name} opened.");

        var settings = DataAndSettings.Instance;
        if (!options.Tutorial)
            settings.ForceNoTutorial = true;
        app.Scenes.Register(settings.SlashSceneName, SplashScene.Build);
        app.Scenes.Register(MenuScene.Name, MenuScene.Build);
        app.Scenes.Register(settings.MatchMakingSceneName, MatchMakingScene.Build);
        app.Scenes.Register(settings.MainGameSceneName, Match.GameScene.Build);
        app.Scenes.Register(settings.MultiPlayerSceneName, MultiPlayerScene.Build);
        app.Scenes.Register(ClassicMenuScene.Name, ClassicMenuScene.Build);
        app.Scenes.Register(settings.TutorialGameSceneName, TutorialGameScene.Build);
        app.Scenes.Register(TrainingScene.Name, TrainingScene.Build);
        TutorialHooks.Connect(app);
        Foundation.Splash.StartupHooks.Of(app).ForgetPhoneLogin = () => Menus.Profile.LoginGate.Forget(app);
        app.Scenes.Register(Tools.ViewDemoScene.Name, Tools.ViewDemoScene.Build);
        app.Scenes.Register(Tools.ApiTestScene.Name, Tools.ApiTestScene.Build);
        // The room path is opened only by name; no menu leads to it.
        app.Scenes.Register(RoomMatchScene.Name, RoomMatchScene.Build);
        app.Scenes.Register(RoomHarnessScene.Name, RoomHarnessScene.Build);
        var roomPath = Game.Online.Room.RoomPathHooks.Of(app);
        roomPath.VpnDetected = () => Game.Store.Plugin.InternetChecker.instance?.vpnDetected == true;
        // The tips run beside the search; the screen does not wait for them.
        roomPath.RunMatchmakingTutorial = () =>
        {
            Game.Menus.Tutorial.MM_Tutorial.Instance?.Run();
            return Task.CompletedTask;
        };
        if (options.OpensFirstScene)
            app.Scenes.Load(settings.SlashSceneName);
    }
}
