using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Timing;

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
            using (App.BeginExternalWork())
                await Task.Run(() => Thread.Sleep(5));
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
        await release;

        Assert.True(player.Elapsed - before < 0.1, $"{player.Elapsed - before} s of play passed during the work.");
    }

    /// <summary>A frame of a busy machine: slow in real time, with nothing in flight.</summary>
    private sealed class SlowFrame : Component
    {
        protected override void Update() => Thread.Sleep(2);
    }

    /// <summary>Requests one after another, each begun as the last ends, so the clock never moves between them.</summary>
    private sealed class Downloads : Component
    {
        public int Done { get; private set; }

        protected override void Start() => Run().Forget();

        private async Task Run()
        {
            for (var i = 0; i < 10; i++)
            {
                using (App.BeginExternalWork())
                    await Task.Run(() => Thread.Sleep(5));
                Done++;
            }
        }
    }

    [Fact]
    public async Task Only_standing_still_on_outside_work_counts_against_the_real_time_limit()
    {
        using var player = new HeadlessPlayer(new AppOptions { DataDirectory = TestApps.TempFolder() })
        {
            RealTimeLimit = TimeSpan.FromMilliseconds(20),
        };
        player.App.Scenes.Active.Add(new Node("Slow").With(new SlowFrame()));

        // Thirty slow frames outlast the limit, yet the clock never stood still.
        await player.Run(0.5);
        // Ten requests in a row outlast it too, yet each one ended well within it.
        var downloads = new Downloads();
        player.App.Scenes.Active.Add(new Node("Downloads").With(downloads));
        await player.WaitUntil(() => downloads.Done == 10, 1);

        using var work = player.App.BeginExternalWork();
        var error = await Assert.ThrowsAsync<TimeoutException>(() => player.Run(0.5));
        Assert.Contains("outside work", error.Message);
    }

    [Fact]
    public void A_forgotten_failure_is_logged_by_its_app()
    {
        var player = TestApps.Player();
        using (player.App.Enter())
            Task.FromException(new InvalidOperationException("boom")).Forget();
        var error = Assert.Single(player.UnexpectedErrors);
        Assert.Contains("boom", error.Message);
        player.ExpectError("boom");
        player.Dispose();
    }
}
