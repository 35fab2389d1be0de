using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The app's two HTTP clients, made on first use and closed when the app quits: one for the REST API, which follows
/// no redirect so its token header never travels to another host, and one for pictures, which carry no header.
/// Each request sets its own time-out.
/// </summary>
public sealed class HttpClients : IDisposable
{
    /// <summary>The largest reply read whole into memory.</summary>
    public const int MaxReplyBytes = 16 * 1024 * 1024;

    private HttpClients()
    {
    }

    public HttpClient Api { get; } = Create(followRedirects: false);

    public HttpClient Pictures { get; } = Create(followRedirects: true);

    public static HttpClients Of(App app) => app.Singletons.GetOrAdd(() =>
    {
        var clients = new HttpClients();
        app.Quitting += clients.Dispose;
        return clients;
    });

    public void Dispose()
    {
        Api.Dispose();
        Pictures.Dispose();
    }

    private static HttpClient Create(bool followRedirects) => new(ServerCertificateHandler.CreateHttpHandler(followRedirects))
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };
}
