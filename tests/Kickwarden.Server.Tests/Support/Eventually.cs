namespace Kickwarden.Server.Tests.Support;

/// <summary>Waits for something the server does on its own threads, such as noticing a closed connection.</summary>
public static class Eventually
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(10);

    public static async Task True(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(Pause, patience.Token);
    }
}
