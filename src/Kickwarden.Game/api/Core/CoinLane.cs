using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The app's requests that change the player's coins, run one at a time in the order they were asked for. A profile
/// update carries the totals whole, so it must be made from a read that no other coin change overtakes; the read and
/// the post take one turn together.
/// </summary>
public sealed class CoinLane
{
    private Task last = Task.CompletedTask;

    public static CoinLane Of(App app) => app.Singletons.GetOrAdd(() => new CoinLane());

    /// <summary>
    /// Runs the request once every request asked for before it has ended, however that ended. A request made
    /// <paramref name="within"/> a running turn goes on at once inside it, so a turn never waits for itself.
    /// </summary>
    public async Task<T> Run<T>(Func<Turn, Task<T>> request, Turn? within = null)
    {
        if (within is not null)
        {
            return within.Running
                ? await request(within)
                : throw new InvalidOperationException("A coin change was asked for inside a turn that has ended.");
        }

        var turn = new Turn();
        var before = Interlocked.Exchange(ref last, turn.Ended);
        try
        {
            await before;
            return await request(turn);
        }
        finally
        {
            turn.End();
        }
    }

    /// <summary>One request's place in the lane, held while it runs.</summary>
    public sealed class Turn
    {
        private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

        internal Turn()
        {
        }

        public bool Running => !ended.Task.IsCompleted;

        internal Task Ended => ended.Task;

        internal void End() => ended.SetResult();
    }
}
