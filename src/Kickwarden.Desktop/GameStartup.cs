using Kickwarden.Engine;
using Kickwarden.Game.Scenes;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Desktop;

/// <summary>Where the desktop build meets the game: its start-up and scenes are installed here.</summary>
public static class GameStartup
{
    public static void Configure(App app, DesktopOptions options, Uri server)
    {
        // The desktop's forms of the phone's services; push keeps its local stand-in, as no push service is here.
        app.Singletons.Set(new DeviceServices { Intents = new DesktopIntents(app), Network = new DesktopNetwork(app) });
        GameSetup.Install(app, new GameOptions { Server = server, StartScene = options.Scene });
    }
}
