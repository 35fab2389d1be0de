using System.Net;
using Microsoft.Extensions.FileProviders;

namespace Kickwarden.Server.Services;

/// <summary>
/// The stand-ins of the outside services the game reaches: the two stores' release records, the store and
/// partner pages the game's buttons open, and the more-games previews.
/// </summary>
internal static class ServiceEndpoints
{
    public const string PreviewsPath = "/previews";

    public static void Map(WebApplication app, string previewsDir)
    {
        IFileProvider files = Directory.Exists(previewsDir) ? new PhysicalFileProvider(previewsDir) : new NullFileProvider();
        app.UseStaticFiles(new StaticFileOptions { FileProvider = files, RequestPath = PreviewsPath });

        app.MapGet("/v1/apps/releases/last-published", (StoreReleases releases) => Reply(releases, StoreReleases.BazaarKey));
        app.MapGet("/v1/content/appstores/myket/{package}", (string package, StoreReleases releases) =>
            Reply(releases, StoreReleases.MyketKey));
        app.MapGet("/stores/{store}/{package}", (string store, string package) => Page(store + ": " + package));
        app.MapGet("/stores/partner", () => Page("partner"));
    }

    private static IResult Reply(StoreReleases releases, string store) =>
        releases.Record(store) is { } record
            ? Results.Text(record.ToJsonString(), "application/json")
            : Results.Text("no release record", statusCode: StatusCodes.Status404NotFound);

    // The store apps are not on this machine: the page says what would have opened.
    private static IResult Page(string what) => Results.Content(
        $"<!doctype html><html lang=\"en\"><meta charset=\"utf-8\"><title>Kickwarden</title>"
        + $"<body><h1>Kickwarden</h1><p>A store's page would open here ({WebUtility.HtmlEncode(what)}).</p></body></html>",
        "text/html; charset=utf-8");
}
