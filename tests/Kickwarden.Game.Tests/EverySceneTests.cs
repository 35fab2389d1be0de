using Kickwarden.Game.Tests.Fixtures;
using Xunit.Abstractions;

namespace Kickwarden.Game.Tests;

/// <summary>Every scene the game registers opens as `--scene` opens it and plays on without an error.</summary>
public sealed class EverySceneTests(ServerFixture server, ITestOutputHelper output) : IClassFixture<ServerFixture>
{
    private const double PlaySeconds = 20;

    private static readonly string[] Names =
    [
        "SplashScene",
        "MenuScene",
        "MatchMakingScene",
        "GameScene",
        "MultiPlayerScene",
        "ClassicMenu",
        "TutorialGameScene",
        "TestGameScene",
        "ViewDemo",
        "ApiTest",
        "RoomMatch",
        "RoomHarness",
    ];

    public static TheoryData<string> Scenes => new(Names);

    [Fact]
    public void The_table_names_every_registered_scene()
    {
        using var player = GamePlayers.Start(server.Address);
        Assert.Equal(Names.Order(StringComparer.Ordinal),
            player.App.Scenes.Names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public async Task A_scene_opens_after_the_start_up_and_plays_on_without_an_error(string scene)
    {
        using var player = GamePlayers.Launch(server.Address, startScene: scene);
        var seen = false;
        player.App.Scenes.Loaded += loaded => seen |= loaded.Name == scene;
        // The start-up scene is the first one; the others follow once the start-up is done.
        seen = player.App.Scenes.Active.Name == scene;
        await player.WaitUntil(() => seen, 120);
        await player.Run(PlaySeconds);
        player.Screenshot("scene-" + scene);
        Assert.Empty(player.UnexpectedErrors);
        // Asked for, the start-up runs once and leads to the menu, as it does unasked.
        if (scene == "SplashScene")
            Assert.Equal("MenuScene", player.App.Scenes.Active.Name);
        output.WriteLine($"{scene}: after {PlaySeconds} s in {player.App.Scenes.Active.Name}");
    }
}
