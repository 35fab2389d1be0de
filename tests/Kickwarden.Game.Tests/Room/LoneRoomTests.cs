/*
 * Follows a single player through the room search, with no second player launched to be found. One
 * test starts in the room scene and waits until the search gives up and the match scene opens
 * against the bot; the other starts at the menu and checks that the first search after the
 * tutorial shows its tips in turn.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Scenes.Room;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Foundation;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class LoneRoomTests(QuickSearchServer server) : IClassFixture<QuickSearchServer>
{
    [Fact]
    public async Task A_lone_player_whose_room_search_runs_out_plays_the_bot_and_leaves_the_room()
    {
        using var lone = GamePlayers.Launch(server.Address, seed: 91, startScene: RoomMatchScene.Name);
        var lines = lone.Lines();
        await lone.WaitUntil(() => lone.App.Scenes.Active.Name == RoomMatchScene.Name, Searches.StartUpSeconds);
        await lone.WaitUntil(() => Banner(lone) == RoomMatchStart.SearchingText, 5);
        lone.Screenshot("room-match-searching");

        await lone.WaitUntil(() => lone.App.Scenes.Active.Name == Scenes.Match.GameScene.Name, Searches.SearchSeconds);

        using var scope = lone.App.Enter();
        var opponent = DataHolder.Instance.GameData.GetOpponentInfoData()!;
        Assert.True(opponent.opponentIsBot);
        Assert.Equal(OpponentData.BotId, opponent.opponentID);
        // The room's connection still logs from its own thread.
        lock (lines)
            Assert.Contains(lines, line => line.Message == "ClientLog :OpponentNotFound");
        // Leaving the room may show as no handler at all or as one whose node is destroyed, and
        // either will do.
        Assert.True(SocketHandler.Instance is null or { Node.IsDestroyed: true });
    }

    [Fact]
    public async Task The_room_search_for_the_first_match_after_the_tutorial_shows_the_matchmaking_tips()
    {
        using var lone = await Searches.AtMenu(server.Address, seed: 92);
        // The start-up clears the flag; the tour's last step sets it on the way to the first match.
        using (lone.App.Enter())
        {
            lone.App.Preferences.SetInt(Game.Foundation.Splash.SplashCanvas.FirstMatchAfterTutorialKey, 1);
            lone.App.Scenes.Load(RoomMatchScene.Name);
        }
        // Taken once after the scene is loaded, so both waits watch the same nodes.
        var tips = lone.Read(() => Game.Menus.Tutorial.MM_Tutorial.Instance!.Steps);

        await lone.WaitUntil(() => tips[0].ActiveInHierarchy, 5);
        lone.Screenshot("room-match-first-tip");
        // The tips replace each other: the second must be showing and the first switched off by
        // its own flag.
        await lone.WaitUntil(() => tips[1].ActiveInHierarchy && !tips[0].ActiveSelf, 10);
    }

    /// <summary>
    /// Gives null while the banner is not there yet, so a wait on its text simply keeps trying.
    /// </summary>
    private static string? Banner(Engine.Headless.HeadlessPlayer player) =>
        player.Find("Match/Hud/Banner/Words")?.GetComponentInChildren<Engine.Ui.Label>(includeInactive: true)?.Text;
}
