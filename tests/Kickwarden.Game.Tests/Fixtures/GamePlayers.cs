using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Platform;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Game.Tests.Fixtures;

/// <summary>Headless players of the whole game, each with its own data folder, against a real server.</summary>
public static class GamePlayers
{
    /// <summary>A player with the game installed but no scene open, for tests of one piece.</summary>
    public static HeadlessPlayer Start(Uri server, int seed = 1, string? dataDirectory = null) =>
        Make(server, seed, dataDirectory, new GameOptions { Server = server, OpensFirstScene = false, Tutorial = false });

    /// <summary>
    /// A player that starts the game as a person would: the start-up road, then the next scene. The tutorial stays
    /// off unless asked for, so that a test of another screen meets that screen.
    /// </summary>
    public static HeadlessPlayer Launch(Uri server, int seed = 1, string? dataDirectory = null, string? startScene = null,
        bool tutorial = false) =>
        Make(server, seed, dataDirectory, new GameOptions { Server = server, StartScene = startScene, Tutorial = tutorial });

    /// <summary>The build's own version code, which the server's store records start at: no update is due.</summary>
    public static int InstalledVersionCode
    {
        get
        {
            var version = typeof(GameSetup).Assembly.GetName().Version!;
            return version.Major * 10000 + version.Minor * 100 + Math.Max(0, version.Build);
        }
    }

    private static HeadlessPlayer Make(Uri server, int seed, string? dataDirectory, GameOptions options)
    {
        var player = new HeadlessPlayer(new AppOptions
        {
            DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("kickwarden-player-").FullName,
            Platform = new HeadlessPlatform { VersionCode = InstalledVersionCode },
            Resources = GameResources.Open(),
            Seed = seed,
        });
        // The clock stands still while a request is in flight, so a request must not fail only because a busy
        // machine is slow to answer it in real time; a test of a time-out sets its own.
        player.App.Settings.Get<BaseApiData>().timeOut = 0;
        player.App.Settings.Get<PictureSettings>().DownloadTimeOut = 0;
        GameSetup.Install(player.App, options);
        return player;
    }
}
