using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Platform;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Game.Tests.Fixtures;

/// <summary>Headless players of the whole game, each with its own data folder, against a real server.</summary>
public static class GamePlayers
{
    public static HeadlessPlayer Start(Uri server, int seed = 1, string? dataDirectory = null, string? startScene = null)
    {
        var player = new HeadlessPlayer(new AppOptions
        {
            DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("kickwarden-player-").FullName,
            Platform = new HeadlessPlatform(),
            Resources = GameResources.Open(),
            Seed = seed,
        });
        GameSetup.Install(player.App, new GameOptions { Server = server, StartScene = startScene });
        return player;
    }
}
