/*
 * Checks how app time, awaited routines and outside work fit together in the headless player,
 * which plays frames of a sixtieth of a second without waiting for real time. Components added to
 * the active scene run inside those frames and record what they see, and the tests read the
 * records after playing. Outside work, begun through the app and ended by disposing it, holds the
 * clock still. A faked real clock drives the test of the limit on such a standstill.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Timing;
using Microsoft.Extensions.Time.Testing;

namespace Kickwarden.Engine.Tests.Timing;

public sealed class TimingTests
{
    private sealed class Waiter : Component
    {
        public List<string> Steps { get; } = [];
        public bool ResumedOnMainThread { get; private set; }

        protected override void Start() => Run().Forget();

        private async Task Run()
        {
            Steps.Add($"start {App.Clock.Time:0.00}");
            await Delay(500);
            Steps.Add($"delay {App.Clock.Time:0.00}");
            // The work stays open across the await and is disposed only once the routine has
            // resumed, so no play time passes while the worker thread sleeps.
            using (App.BeginExternalWork())
                await Task.Run(() => Thread.Sleep(5));
            // Checked straight after a real thread-pool hop, where a lost context would show as
            // another thread's state.
            ResumedOnMainThread = App.CurrentOrNull == App && SynchronizationContext.Current == App.MainThread;
            await WaitSeconds(1);
            Steps.Add($"wait {App.Clock.Time:0.00}");
        }
    }

    [Fact]
    public async Task Awaited_delays_read_the_app_clock_and_resume_on_its_thread()
    {
        using var player = TestApps.Player();
        var waiter = new Waiter();
        player.App.Scenes.Active.Add(new Node("Waiter").With(waiter));

        await player.WaitUntil(() => waiter.Steps.Count == 3, timeoutSeconds: 5);

        // Start runs in the first frame, at 1/60 = 0.017 s, shown as 0.02. Half a second later is
        // 0.517, shown as 0.52. The last step is matched only to one decimal, as resuming from
        // outside work may cost a frame.
        Assert.Equal("start 0.02", waiter.Steps[0]);
        Assert.Equal("delay 0.52", waiter.Steps[1]);
        Assert.True(waiter.ResumedOnMainThread);
        Assert.StartsWith("wait 1.5", waiter.Steps[2]);
    }

    [Fact]
    public async Task A_routine_tied_to_a_node_ends_quietly_when_the_node_goes()
    {
        using var player = TestApps.Player();
        var waiter = new Waiter();
        var node = player.App.Scenes.Active.Add(new Node("Waiter").With(waiter));
        await player.Run(0.1);
        // The routine is now inside its 500 ms delay. The two seconds played next would be enough
        // for its later steps, so their absence shows that it was ended, and the empty error list
        // that its ending was not reported as a failure.
        node.Destroy();

        await player.Run(2);

        Assert.Equal(["start 0.02"], waiter.Steps);
        Assert.Empty(player.UnexpectedErrors);
    }

    [Fact]
    public async Task Time_scale_slows_game_time_but_not_unscaled_time()
    {
        using var player = TestApps.Player();
        player.App.Clock.TimeScale = 0.5f;
        await player.Run(1);
        Assert.Equal(1, player.App.Clock.UnscaledTime, 1);
        Assert.Equal(0.5, player.App.Clock.Time, 1);
    }

    [Fact]
    public async Task The_headless_clock_stands_still_while_outside_work_is_in_flight()
    {
        using var player = TestApps.Player();
        var work = player.App.BeginExternalWork();
        var before = player.Elapsed;
        var release = Task.Run(async () =>
        {
            await Task.Delay(50);
            work.Dispose();
        });

        // Waiting on the work alone: the worker's task may finish a while after the work was let go.
        await player.WaitUntil(() => player.App.ExternalWork == 0);
        // Awaited so that the worker is finished, and any exception in it surfaces, before the
        // player is disposed.
        await release;

        Assert.True(player.Elapsed - before < 0.1, $"{player.Elapsed - before} s of play passed during the work.");
    }

    /// <summary>Every frame of a busy machine takes ten seconds of real time, whether or not work is in flight.</summary>
    private sealed class SlowFrame(FakeTimeProvider realTime) : Component
    {
        protected override void Update() => realTime.Advance(TimeSpan.FromSeconds(10));
    }

    /// <summary>Ten requests, one a frame, each begun as the last ends, so the clock never moves between them.</summary>
    private sealed class Requests : Component
    {
        /// <summary>
        /// Null both before the first request and after the last; Ended tells the two apart. The
        /// first update only begins a request, the next nine each end one and begin another, and
        /// the eleventh ends the tenth and leaves this null.
        /// </summary>
        private IDisposable? inFlight;

        public int Ended { get; private set; }

        protected override void Update()
        {
            if (inFlight is null && Ended > 0)
                return;
            if (inFlight is not null)
            {
                inFlight.Dispose();
                Ended++;
            }
            inFlight = Ended < 10 ? App.BeginExternalWork() : null;
        }
    }

    [Fact]
    public async Task Only_standing_still_on_one_piece_of_outside_work_counts_against_the_real_time_limit()
    {
        var realTime = new FakeTimeProvider();
        using var player = new HeadlessPlayer(new AppOptions { DataDirectory = TestApps.TempFolder() }) { RealTime = realTime };
        player.App.Scenes.Active.Add(new Node("Slow").With(new SlowFrame(realTime)));

        // Sixty frames of ten minutes in all, far past the limit, and yet the clock never stood still.
        await player.Run(1);
        // A hundred seconds on ten requests in a row, each of which ended within the limit.
        var requests = new Requests();
        player.App.Scenes.Active.Add(new Node("Requests").With(requests));
        await player.WaitUntil(() => requests.Ended == 10, 1);

        // Never ended while the player runs, so the ten seconds added by each frame now pile up on
        // one piece of work until the limit is passed. Being declared after the player, it is
        // disposed before it.
        using var work = player.App.BeginExternalWork();
        var error = await Assert.ThrowsAsync<TimeoutException>(() => player.Run(1));
        Assert.Contains("outside work", error.Message);
    }

    [Fact]
    public void A_forgotten_failure_is_logged_by_its_app()
    {
        var player = TestApps.Player();
        // Forget must run while the app is entered, so that the failure reaches this app's log.
        // The task has already failed, so the error is there at once, without playing a frame.
        using (player.App.Enter())
            Task.FromException(new InvalidOperationException("boom")).Forget();
        var error = Assert.Single(player.UnexpectedErrors);
        Assert.Contains("boom", error.Message);
        player.ExpectError("boom");
        player.Dispose();
    }
}
