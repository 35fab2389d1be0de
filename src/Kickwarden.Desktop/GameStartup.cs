using Kickwarden.Engine;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Desktop;

/// <summary>Where the desktop build meets the game: its start-up and scenes are installed here.</summary>
public static class GameStartup
{
    public static void Configure(App app, DesktopOptions options, Uri server) =>
        GameSetup.Install(app, new GameOptions { Server = server, StartScene = options.Scene });
}
