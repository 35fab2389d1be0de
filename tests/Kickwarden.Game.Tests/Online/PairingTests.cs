/*
 * Pairs two headless players through one search server shared by the class, and checks what each
 * side's hub client delivers. The first test hands each hub a RecordingMatch before its search
 * starts, then follows its Applied and Events lists through a hand, a move, a leave and rejoin,
 * and a removed hub. The second leaves the hub's own match in place and compares the stored
 * opponent data. Calls to a hub go through Do, which starts them in that player's scope without
 * awaiting them, so the tests learn the outcome by running both players until a condition holds.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

public sealed class PairingTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    private const double PairSeconds = 120;

    [Fact]
    public async Task Two_players_meet_in_one_room_with_one_leader_and_each_message_is_applied_once()
    {
        using var first = await Searches.AtMenu(server.Address, seed: 11);
        using var second = await Searches.AtMenu(server.Address, seed: 12);
        RecordingMatch a = new(), b = new();
        // The recording match goes in through the callback because the hub sends the hand and
        // reports members through it as soon as the search gets going.
        Searches.Search(first, hub => Searches.Online(first, hub, a));
        Searches.Search(second, hub => Searches.Online(second, hub, b));

        // Each hand goes out before its sender joins the room, and comes to the other live or in the join's replay.
        await HeadlessPlayer.WaitUntilAll(() => a.Applied.Count == 1 && b.Applied.Count == 1, PairSeconds, first, second);
        var (firstId, secondId) = (ProfileId(first), ProfileId(second));
        Assert.Equal((secondId, Data.HandPhase, b.SentHand), a.Applied[0]);
        Assert.Equal((firstId, Data.HandPhase, a.SentHand), b.Applied[0]);
        Assert.Equal(secondId.ToString(), a.Opponent!.ProfileID);
        // Each side must list exactly one leader, and both must name the same profile, or the two
        // would disagree about who leads the room.
        var leader = Assert.Single(a.Members!, member => member.IsLeader).ProfileID;
        Assert.Equal(leader, Assert.Single(b.Members!, member => member.IsLeader).ProfileID);
        Assert.Equal("MultiPlayerScene", first.App.Scenes.Active.Name);

        Send(first, new PlayerMove(17, AbilityType.Defence));
        await HeadlessPlayer.WaitUntilAll(() => b.Applied.Count == 2, PairSeconds, first, second);

        // The second player steps out and back: the replay holds both messages again, and neither is applied twice.
        Do(second, hub => hub.leaveroom());
        // The rejoin waits until the first player has been told of the absence, so the leave and
        // the return cannot run into each other.
        await HeadlessPlayer.WaitUntilAll(() => a.Events.Contains(nameof(IOnlineMatch.OpponentDisconnected)), PairSeconds,
            first, second);
        Do(second, hub => hub.JoinAgain());
        await HeadlessPlayer.WaitUntilAll(() => a.Events.Contains(nameof(IOnlineMatch.OpponentConnected)), PairSeconds,
            first, second);
        Send(first, new PlayerMove(18, AbilityType.None));
        // The wait takes three or more: a message applied twice would push the count past 3, and
        // an exact test could then run into its time limit instead of failing on the list below.
        await HeadlessPlayer.WaitUntilAll(() => b.Applied.Count >= 3, PairSeconds, first, second);

        Assert.Equal([Data.HandPhase, Data.MovePhase, Data.MovePhase], b.Applied.Select(message => message.Phase));
        Assert.Equal("""{"id":18,"abilityType":4}""", b.Applied[2].Body);
        // The second player sees its own leave and return only; an opponent event here would mean
        // the first player had dropped out too.
        Assert.Equal([nameof(IOnlineMatch.PlayerDisconnected), nameof(IOnlineMatch.PlayerConnected)], b.Events);

        // Removing a hub client stops its connection, once its last message has gone out: the room sees the player go.
        Do(first, hub =>
        {
            // The send is started before the node is destroyed, in the same call, so the move is
            // already on its way when the hub goes. It must still arrive as the fourth message.
            var move = hub._SendMsg(Data.MovePhase, HubJson.Write(new PlayerMove(19, AbilityType.Skill)));
            hub.Node.Destroy();
            return move;
        });
        await HeadlessPlayer.WaitUntilAll(
            () => b.Applied.Count == 4 && b.Events.Contains(nameof(IOnlineMatch.OpponentDisconnected)), PairSeconds,
            first, second);
        Assert.Null(Searches.Hub(first));
    }

    [Fact]
    public async Task Two_found_players_each_meet_the_other_in_the_online_match_and_not_the_bot()
    {
        using var first = await Searches.AtMenu(server.Address, seed: 21);
        using var second = await Searches.AtMenu(server.Address, seed: 22);
        // With no callback given, no recording match is put in.
        Searches.Search(first);
        Searches.Search(second);

        await HeadlessPlayer.WaitUntilAll(() => InOnlineMatch(first) && InOnlineMatch(second), PairSeconds, first, second);
        Assert.False(Searches.ShowsToast(first, NS_MatchMaking.ConnectionMessage));
        Assert.Equal(ProfileId(second).ToString(), Searches.Opponent(first)!.opponentID);
        Assert.Equal(ProfileId(first).ToString(), Searches.Opponent(second)!.opponentID);
        Assert.False(Searches.Opponent(first)!.opponentIsBot);
    }

    /// <summary>
    /// The scene's name alone is not enough: the MatchMaking node must be gone as well, so the
    /// search screen has been cleared away.
    /// </summary>
    private static bool InOnlineMatch(HeadlessPlayer player) =>
        player.App.Scenes.Active.Name == "MultiPlayerScene" && player.Find("MatchMaking") is null;


    private static int ProfileId(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return DataHolder.Instance.PlayerResources!.tblProfile_ID;
    }

    private static void Send(HeadlessPlayer player, PlayerMove move) =>
        Do(player, hub => hub._SendMsg(Data.MovePhase, HubJson.Write(move)));

    /// <summary>
    /// Both players live in one process, so the scope has to be entered before the static Instance
    /// is read; it then gives this player's hub.
    /// </summary>
    private static void Do(HeadlessPlayer player, Func<matchmaking, Task> call)
    {
        using var scope = player.App.Enter();
        call(matchmaking.Instance!).Forget();
    }
}
