/*
 * Holds all sends at a semaphore and releases them together; without ToList the lazy query would
 * create them only after the release.
 */
namespace Kickwarden.Server.Tests.Support;

/// <summary>Fires the same request many times at once.</summary>
public static class Parallel
{
    public static async Task<HttpResponseMessage[]> Times(this int count, Func<Task<HttpResponseMessage>> send)
    {
        using var start = new SemaphoreSlim(0);
        var requests = Enumerable.Range(0, count).Select(async _ =>
        {
            await start.WaitAsync();
            return await send();
        }).ToList();
        start.Release(count);
        return await Task.WhenAll(requests);
    }
}
