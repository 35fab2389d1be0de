/*
 * Runs ImageDownloader inside a headless game, against the test server for real pictures and
 * against a scripted peer where the reply, or its absence, must be controlled. Downloads go
 * through game.Run and the counter is read through game.On, so both happen on the game's main
 * thread. A refused or failed download shows in three places: a null result, one error line and a
 * count that does not move.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Resources;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Api;

/// <summary>Picture downloads: counted and announced when they succeed, refused for other schemes, ended when stalled.</summary>
public sealed class DownloadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Each_download_is_counted_and_announced_and_a_failed_one_is_not()
    {
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("404");
        var announced = new List<int>();
        game.On(() =>
        {
            // The count must start at zero, or the announced numbers would not be 1, 2, 3.
            ImageDownloader.ResetDownloaded();
            ImageDownloader.OneDownloaded += announced.Add;
            return true;
        });

        foreach (var card in new[] { 501, 502, 503 })
            Assert.NotNull(await game.Run(() => ImageDownloader.DownloadImage($"{server.Address}images/cards/{card}.png")));
        Assert.Null(await game.Run(() => ImageDownloader.DownloadImage($"{server.Address}images/cards/none.png")));

        Assert.Equal([1, 2, 3], announced);
        Assert.Equal(3, game.On(() => ImageDownloader.DownLoaded));
        Assert.Contains("404", Assert.Single(game.Lines(LogLevel.Error)));
    }

    [Theory]
    [InlineData("ftp://{peer}/x.png")]
    [InlineData("file:///etc/hostname")]
    [InlineData("/images/cards/501.png")]
    [InlineData("")]
    [InlineData(null)]
    public async Task Only_http_and_https_addresses_are_fetched(string? template)
    {
        // The peer would answer with a good picture, so an empty request list shows that the
        // address was refused before anything was sent.
        await using var peer = new ScriptedPeer(_ => PeerReply.Bytes(TestPictures.Png, "image/png"));
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("Only http and https");
        // Attribute arguments must be constants, so the peer's address is filled in here; a null
        // template stays null.
        var url = template?.Replace("{peer}", peer.Address.Authority);

        Assert.Null(await game.Run(() => ImageDownloader.DownloadImage(url)));

        Assert.Empty(peer.Requests);
        Assert.Equal(0, game.On(() => ImageDownloader.DownLoaded));
        Assert.Single(game.Lines(LogLevel.Error));
    }

    [Fact]
    public async Task A_stalled_download_gives_up_at_the_time_out()
    {
        await using var peer = new ScriptedPeer(_ => PeerReply.Silence);
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError(HttpExchange.TimeoutError);
        // The packaged limit; test players set none of their own.
        Assert.Equal(30, new SettingsAssets(GameResources.Open(), new Log()).Get<PictureSettings>().DownloadTimeOut);
        // Cut from the packaged 30 so that the silent peer is given up on quickly.
        game.App.Settings.Get<PictureSettings>().DownloadTimeOut = 1;

        Assert.Null(await game.Run(() => ImageDownloader.DownloadImage($"{peer.Address}late.png")));

        // One request only: a time-out is not tried again.
        Assert.Single(peer.Requests);
        Assert.Contains(HttpExchange.TimeoutError, Assert.Single(game.Lines(LogLevel.Error)));
    }
}
