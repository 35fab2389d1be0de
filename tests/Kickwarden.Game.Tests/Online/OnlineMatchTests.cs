using Kickwarden.Game.Match;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

public sealed class OnlineMatchTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    [Fact]
    public async Task Two_players_play_a_whole_match_to_mirrored_results_and_each_posts_its_own_reward()
    {
        await using var pair = await OnlinePair.Meet(server.Address, seed: 101);
        var hands = pair.Both.Select((side, index) => new Hands(side, 500 + index)).ToList();
        await pair.Play(() => pair.Both.All(side => side.Done), 900, () => hands.ForEach(hand => hand.Act()));

        var (a, b) = (pair.First.Session!, pair.Second.Session!);
        Assert.Equal(MatchEnding.Played, a.Outcome!.Value.Ending);
        Assert.Equal(Mirror(a.Outcome.Value.Result), b.Outcome!.Value.Result);
        Assert.Equal((a.player1RoundsWon, a.player2RoundsWon), (b.player2RoundsWon, b.player1RoundsWon));
        Assert.Equal(3, a.RoundsPassed);
        foreach (var side in pair.Both)
        {
            var after = await pair.ServerProfile(side);
            var credited = side.Session!.Outcome!.Value.Credited;
            Assert.Equal(side.Before!.tblProfile_Cup + credited.Cups, after.tblProfile_Cup);
            Assert.Equal(side.Before.tblProfile_Coin + credited.Coins, after.tblProfile_Coin);
            Assert.Equal(side.Before.tblProfile_Win + credited.Wins, after.tblProfile_Win);
        }
    }

    private static Result Mirror(Result result) => result switch
    {
        Result.Win => Result.Lose,
        Result.Lose => Result.Win,
        _ => Result.Draw,
    };
}
