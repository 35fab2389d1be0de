using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// Fetches the bytes of the pictures the server's records name. It takes only http and https addresses, gives up
/// after the download time-out, and counts each finished download for the start-up progress bar.
/// </summary>
public static class ImageDownloader
{
    /// <summary>Raised after each successful <see cref="DownloadImage"/> with the new <see cref="DownLoaded"/>.</summary>
    public static event Action<int>? OneDownloaded
    {
        add => Counter.OneDownloaded += value;
        remove => Counter.OneDownloaded -= value;
    }

    /// <summary>Successful downloads since the app started or since <see cref="ResetDownloaded"/>.</summary>
    public static int DownLoaded => Counter.Count;

    private static DownloadCounter Counter => App.Current.Singletons.GetOrAdd(() => new DownloadCounter());

    public static void ResetDownloaded() => Counter.Count = 0;

    /// <summary>The picture's bytes, or null with an error logged; never fails.</summary>
    public static async Task<byte[]?> DownloadImage(string? url)
    {
        var app = App.Current;
        app.Log.Info($"Downloading the picture {url}");
        try
        {
            var bytes = UrlExtension.Of(url) == UrlExtension.WebP ? await DownloadImageWebP(url) : await DownloadNormalImage(url);
            Counter.Count++;
            Counter.Raise();
            return bytes;
        }
        catch (Exception error)
        {
            app.Log.Error($"{error.GetType().Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Fetches the address and gives the reply body; fails when the request does.</summary>
    public static async Task<byte[]> DownloadNormalImage(string? url)
    {
        var bytes = await Fetch(url);
        App.Current.Log.Info("Success");
        return bytes;
    }

    /// <summary>Fetches the address with a plain GET and gives the reply body; fails when the request does.</summary>
    public static Task<byte[]> DownloadImageWebP(string? url) => Fetch(url);

    public static async Task<Sprite?> DownloadImageWebPSprite(string? url) => Sprite.Decode(await DownloadImageWebP(url));

    public static async Task<Sprite?> DownloadTexture(string? url) => Sprite.Decode(await DownloadNormalImage(url));

    public static async Task<Sprite?> DownloadTextureWebP(string? url) => Sprite.Decode(await DownloadImageWebP(url));

    private static async Task<byte[]> Fetch(string? url)
    {
        if (!GameServerAddress.IsWebAddress(url))
            throw new ArgumentException($"Only http and https pictures are downloaded, not \"{url}\".", nameof(url));
        var app = App.Current;
        var limit = HttpExchange.Limit(app.Settings.Get<PictureSettings>().DownloadTimeOut);
        using var work = app.BeginExternalWork();
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(url!, UriKind.Absolute));
        return (await HttpExchange.Send(HttpClients.Of(app).Pictures, request, limit)).Body;
    }
}
