/*
 * Checks the flags InternetChecker raises for a lost connection and a high ping by scripting the
 * network under it. Start installs the ScriptedNetwork and loads a scene holding one checker; a
 * test then changes Reachable or PingMs, runs the clock for a stretch measured in the checker's
 * own periods, and reads the flags.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Store.Plugin;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Services;

public sealed class ConnectivityTests
{
    /// <summary>
    /// No game server is needed here: the checker uses only the host of this address, as the target
    /// of its pings.
    /// </summary>
    private static readonly Uri NoServer = new("http://127.0.0.1:9/");

    [Fact]
    public async Task Reachability_changes_raise_one_event_each_and_a_restore_clears_every_flag()
    {
        var network = new ScriptedNetwork { Reachable = false, PingMs = 250 };
        using var player = Start(network, out var checker);
        await player.Run(1);
        // Being offline from the start raises no flag within the first second.
        Assert.False(checker.connectionLostShown);

        network.Reachable = true;
        await player.Run(InternetChecker.PollSeconds + 1);
        Assert.False(checker.connectionLostShown);
        // The ping starts half a poll after the poll, and its answer is read a round later.
        await player.Run(InternetChecker.PollSeconds / 2 + InternetChecker.PingRoundSeconds);
        Assert.True(checker.highPingShown);

        network.Reachable = false;
        await player.Run(InternetChecker.PollSeconds);
        Assert.True(checker.connectionLostShown);
        // Losing the connection leaves the high ping flag standing; only the return of the network
        // clears it.
        Assert.True(checker.highPingShown);
        network.Reachable = true;
        // Half a poll is enough to notice the return but too short for a new ping's answer, so the
        // 250 ms ping cannot raise its flag again before the check.
        await player.Run(InternetChecker.PollSeconds / 2);
        Assert.False(checker.connectionLostShown || checker.highPingShown || checker.vpnDetected);
    }

    /// <summary>
    /// The limit itself is still fine: 200 ms raises nothing, 201 ms does.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public async Task A_ping_above_the_threshold_counts_as_high(int milliseconds, bool high)
    {
        using var player = Start(new ScriptedNetwork { PingMs = milliseconds }, out var checker);
        await player.Run(InternetChecker.PollSeconds);
        Assert.Equal(high, checker.highPingShown);
        Assert.False(checker.vpnDetected);
    }

    // A ping that finished in an earlier routine used to be read again for ever; each routine now measures anew.
    [Fact]
    public async Task Each_ping_routine_measures_anew_instead_of_rereading_the_first_answer()
    {
        var network = new ScriptedNetwork { PingMs = 40 };
        using var player = Start(network, out var checker);
        await player.Run(InternetChecker.PollSeconds);
        Assert.False(checker.highPingShown);

        network.PingMs = 400;
        // Two polls leave room for a whole routine that begins after the change from 40 to 400 ms.
        await player.Run(InternetChecker.PollSeconds * 2);
        Assert.True(checker.highPingShown);
        Assert.True(network.Pings >= 2);
    }

    [Fact]
    public async Task A_ping_unanswered_for_three_rounds_gives_no_verdict_and_a_failed_one_is_retried()
    {
        // With null a ping is never answered, so the first poll period ends with one ping sent and
        // no flag.
        var network = new ScriptedNetwork { PingMs = null };
        using var player = Start(network, out var checker);
        await player.Run(InternetChecker.PollSeconds);
        Assert.Equal(1, network.Pings);
        Assert.False(checker.highPingShown);

        // Now pings fail with -1. The count going past two shows that the checker keeps asking,
        // and a failure must not pass for a high ping.
        network.PingMs = -1;
        network.AnswerAll();
        await player.Run(InternetChecker.PollSeconds * 2);
        Assert.True(network.Pings > 2);
        Assert.False(checker.highPingShown);
    }

    [Fact]
    public async Task A_second_checker_removes_itself_and_the_first_keeps_polling_toward_the_game_servers_host()
    {
        var network = new ScriptedNetwork { PingMs = 300 };
        using var player = Start(network, out var first);
        await player.Run(1);
        using (player.App.Enter())
            player.App.Scenes.Active.Add(new Node("Again").With(new InternetChecker()));
        await player.Run(InternetChecker.PollSeconds);
        // The duplicate takes its whole node out of the scene, not just its component.
        Assert.Null(player.Find("Again"));
        Assert.True(first.highPingShown);
        Assert.All(network.Targets, target => Assert.Equal("127.0.0.1", target));
    }

    /// <summary>
    /// The network has to be in place before the scene loads, since the checker starts with it. The
    /// player is handed to the caller, who disposes it.
    /// </summary>
    private static HeadlessPlayer Start(ScriptedNetwork network, out InternetChecker checker)
    {
        var player = GamePlayers.Start(NoServer);
        using var scope = player.App.Enter();
        player.App.Singletons.Set(new DeviceServices { Network = network });
        player.App.Scenes.Register("Checked", scene => scene.Add(new Node("InternetChecker").With(new InternetChecker())));
        player.App.Scenes.Load("Checked");
        checker = player.Find("InternetChecker")!.GetComponent<InternetChecker>()!;
        return player;
    }
}
