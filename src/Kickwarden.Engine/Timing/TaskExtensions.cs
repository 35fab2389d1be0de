namespace Kickwarden.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>
    /// Starts work without awaiting it. A failure is logged by the app that started it; a cancellation, which is
    /// how work tied to a node ends with it, is not a failure.
    /// </summary>
    public static void Forget(this Task task)
    {
        var app = App.CurrentOrNull;
        if (task.IsCompletedSuccessfully)
            return;
        task.ContinueWith(done =>
        {
            if (done.Exception?.GetBaseException() is { } error and not OperationCanceledException)
            {
                if (app is not null)
                    app.Log.Error($"{error.GetType().Name}: {error.Message}", error);
                else
                    Console.Error.WriteLine(error);
            }
        }, TaskContinuationOptions.ExecuteSynchronously);
    }
}
