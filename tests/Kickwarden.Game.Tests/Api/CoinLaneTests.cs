/*
 * Checks that a CoinLane starts one piece of work at a time, in the order asked, and moves on when
 * one fails.
 */
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Tests.Api;

public sealed class CoinLaneTests
{
    /// <summary>Only a lane that never lets go takes this long: the test then fails instead of hanging.</summary>
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Each_request_waits_for_the_one_before_even_a_failed_one_and_one_inside_a_turn_goes_at_once(bool failsAtOnce)
    {
        var lane = new CoinLane();
        var first = new TaskCompletionSource<string>();
        var started = new List<string>();
        // The work fails in one of two ways: by throwing before it returns a task, or through a
        // task that fails later.
        var a = lane.Run(_ =>
        {
            started.Add("a");
            return failsAtOnce ? throw new IOException("no network") : first.Task;
        });
        var b = lane.Run(_ =>
        {
            started.Add("b");
            return Task.FromResult("b");
        });
        // The inner run is asked for while c holds the lane. Without the turn passed as within,
        // each would wait for the other.
        var c = lane.Run(turn => lane.Run(_ => Task.FromResult("c"), within: turn));

        if (!failsAtOnce)
        {
            Assert.Equal(["a"], started);
            first.SetException(new IOException("lost answer"));
        }

        await Assert.ThrowsAsync<IOException>(() => a);
        Assert.Equal(["b", "c"], [await b.WaitAsync(Stuck), await c.WaitAsync(Stuck)]);
        Assert.Equal(["a", "b"], started);
    }
}
