using Kickwarden.Engine.Headless;

namespace Kickwarden.Game.Tests.Fixtures;

/// <summary>Work on a headless player's main thread, from a test that stands outside it.</summary>
public static class InApp
{
    /// <summary>Starts the work on the main thread and plays frames until it is done.</summary>
    public static async Task<T> Work<T>(this HeadlessPlayer player, Func<Task<T>> work, double timeoutSeconds = 60)
    {
        Task<T> task;
        using (player.App.Enter())
            task = work();
        await player.WaitUntil(() => task.IsCompleted, timeoutSeconds);
        return await task;
    }

    /// <summary>Reads or changes app state on the main thread.</summary>
    public static T Read<T>(this HeadlessPlayer player, Func<T> read)
    {
        using (player.App.Enter())
            return read();
    }
}
