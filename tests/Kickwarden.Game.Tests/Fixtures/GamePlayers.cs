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

    /// <summary>
    /// The window the players open: a phone's 540x960, unless KICKWARDEN_SCREEN names another (such as 360x640), so
    /// that a run of the tests that take pictures shows every screen at that size.
    /// </summary>
    public static (int Width, int Height) ScreenSize { get; } = ReadScreenSize(Environment.GetEnvironmentVariable("KICKWARDEN_SCREEN"));

    private static (int Width, int Height) ReadScreenSize(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (540, 960);
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new ArgumentException($"KICKWARDEN_SCREEN must read WIDTHxHEIGHT, not '{text}'.");
    }

    /// <summary>
    /// Counts the pictures the start-up road downloads. Counting stops as the menu loads: the menu fetches pictures of
    /// its own as it is built (the arena's bar, the worn avatar), and on a busy machine one can end in its first frame.
    /// </summary>
    public static Func<int> CountRoadDownloads(HeadlessPlayer player)
    {
        var downloads = 0;
        var onTheWay = true;
        using (player.App.Enter())
        {
            ImageDownloader.OneDownloaded += _ => downloads += onTheWay ? 1 : 0;
            player.App.Scenes.Loaded += scene => onTheWay &= scene.Name != "MenuScene";
        }

        return () => downloads;
    }

    private static HeadlessPlayer Make(Uri server, int seed, string? dataDirectory, GameOptions options)
    {
        var player = new HeadlessPlayer(new AppOptions
        {
            DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("kickwarden-player-").FullName,
            Platform = new HeadlessPlatform { VersionCode = InstalledVersionCode },
            Resources = GameResources.Open(),
            Seed = seed,
        }, ScreenSize.Width, ScreenSize.Height);
        // The clock stands still while a request is in flight, so a request must not fail only because a busy
        // machine is slow to answer it in real time; a test of a time-out sets its own.
        player.App.Settings.Get<BaseApiData>().timeOut = 0;
        player.App.Settings.Get<PictureSettings>().DownloadTimeOut = 0;
        GameSetup.Install(player.App, options);
        return player;
    }
}
