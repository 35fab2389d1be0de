using Kickwarden.Engine;
using Kickwarden.Game.Foundation;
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
        // Game links reach whatever part of the game listens: the one given at start waits for its listener.
        var links = DeepLinks.Of(app);
        if (app.Platform is DesktopPlatform platform)
            platform.DeepLinkOpened += links.Open;
        if (options.Link is { } link)
            links.Open(link);
    }
}
