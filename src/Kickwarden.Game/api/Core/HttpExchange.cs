using System.Text;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// Sends one request and reads its whole reply within a real-time limit, off the main thread. It touches no game
/// state, so its awaits need not come back to the main thread; the caller's own await does.
/// </summary>
internal static class HttpExchange
{
    public const string TimeoutError = "Request timeout";

    public static async Task<HttpReply> Send(HttpClient client, HttpRequestMessage request, TimeSpan limit)
    {
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, deadline.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status >= 400)
                throw new ApiRequestException(StatusText(response), status, Encoding.UTF8.GetString(body), HeadersOf(response));
            return new HttpReply(status, body);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new ApiRequestException(TimeoutError);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            throw new ApiRequestException(error.Message);
        }
    }

    /// <summary>The limit for a time-out setting in whole seconds; 0 or less sets none.</summary>
    public static TimeSpan Limit(int seconds) => seconds > 0 ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;

    private static string StatusText(HttpResponseMessage response)
    {
        var reason = response.ReasonPhrase ?? response.StatusCode.ToString();
        return $"HTTP/{response.Version} {(int)response.StatusCode} {reason}";
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.Concat(response.Content.Headers)
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
}
