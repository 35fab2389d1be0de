using Kickwarden.Engine.Headless;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.View;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Scenes.Room;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class RoomMatchTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    private const double MatchSeconds = 900;

    [Fact]
    public async Task Two_apps_meet_in_a_room_and_play_a_refereed_match_on_the_match_screen_to_mirrored_results()
    {
        using var first = GamePlayers.Launch(server.Address, seed: 81, startScene: RoomMatchScene.Name);
        await first.WaitUntil(() => Client(first) is not null, Searches.StartUpSeconds);
        using var second = GamePlayers.Launch(server.Address, seed: 82, startScene: RoomMatchScene.Name);
        var before = new[] { Totals(first), Totals(second) };

        await HeadlessPlayer.WaitUntilAll(() => Match(first)?.isTurn == true || Match(second)?.isTurn == true,
            MatchSeconds, first, second);
        first.Screenshot("room-match-first-turn");
        second.Screenshot("room-match-first-turn-other");
        // Nobody touches the screen: every move is the clock's own play, checked by the referee like any other.
        await HeadlessPlayer.WaitUntilAll(() => Match(first)?.Outcome is not null && Match(second)?.Outcome is not null,
            MatchSeconds, first, second);
        await HeadlessPlayer.WaitUntilAll(() => ResultShown(first) && ResultShown(second), 30, first, second);
        await first.Run(2);
        first.Screenshot("room-match-result");

        var (a, b) = (Match(first)!.Outcome!.Value, Match(second)!.Outcome!.Value);
        Assert.Equal(a.Result switch { Result.Win => Result.Lose, Result.Lose => Result.Win, _ => Result.Draw }, b.Result);
        Assert.Equal((1, 2), (Client(first)!.playerId, Client(second)!.playerId));
        var after = new[] { Totals(first), Totals(second) };
        foreach (var (outcome, was, now) in new[] { (a, before[0], after[0]), (b, before[1], after[1]) })
            Assert.Equal((was.Wins + outcome.Credited.Wins, was.Losses + outcome.Credited.Losses, was.Cups + outcome.Credited.Cups),
                (now.Wins, now.Losses, now.Cups));
        Assert.Equal(a.Result == Result.Draw ? 0 : 1, a.Credited.Wins + a.Credited.Losses);
        Assert.Null(Handler(first));
    }

    private static MultiPlayer? Match(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return MultiPlayer.Instance;
    }

    private static bool ResultShown(HeadlessPlayer player) => Match(player)?.viewPlayerSide.resultPanel.Node.ActiveInHierarchy == true;

    private static SocketHandler? Handler(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return SocketHandler.Instance is { Node.IsDestroyed: false } live ? live : null;
    }

    private static IClient? Client(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return SocketHandler.Instance?.client ?? MultiPlayer.Instance?.client;
    }

    private static (int Wins, int Losses, int Cups) Totals(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        var profile = DataHolder.Instance.GameData.GetPlayerProfileData();
        return (profile?.tblProfile_Win ?? 0, profile?.tblProfile_Lose ?? 0, profile?.tblProfile_Cup ?? 0);
    }
}
