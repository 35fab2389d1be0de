using System.Net;
using System.Text.Json.Nodes;
using Kickwarden.Server.Services;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests.Services;

public sealed class ServiceStandInTests : IAsyncLifetime
{
    private readonly TestServer server = new();

    private string Records => server.DataDir.File(StoreReleases.FileName);

    public Task InitializeAsync() => server.InitializeAsync();

    public Task DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task Both_stores_answer_the_current_version_until_the_file_is_edited_and_then_at_once()
    {
        var code = StoreReleases.VersionCodeOf(StoreReleases.BuildVersion());
        var bazaar = JsonNode.Parse(await server.Http.GetStringAsync("v1/apps/releases/last-published"))!;
        Assert.Equal(code, (int)bazaar["release"]!["packages"]![0]!["version_code"]!);
        var myket = JsonNode.Parse(await server.Http.GetStringAsync("v1/content/appstores/myket/app.kickwarden.game"))!;
        Assert.Equal(code, (int)myket["releases"]![0]!["versions"]![0]!["versionCode"]!);

        // The server has already put the records file in place by now. Adding 3 to the version
        // makes the edited answer differ from the built one, and asking straight after the write
        // leaves no time for a cached answer to run out.
        var file = JsonNode.Parse(File.ReadAllText(Records))!;
        file["bazaar"]!["release"]!["packages"]![0]!["version_code"] = code + 3;
        File.WriteAllText(Records, file.ToJsonString());
        bazaar = JsonNode.Parse(await server.Http.GetStringAsync("v1/apps/releases/last-published"))!;
        Assert.Equal(code + 3, (int)bazaar["release"]!["packages"]![0]!["version_code"]!);

        File.WriteAllText(Records, "{ broken");
        using var broken = await server.Http.GetAsync("v1/apps/releases/last-published");
        Assert.Equal(HttpStatusCode.NotFound, broken.StatusCode);
    }

    [Fact]
    public async Task An_edited_file_survives_a_restart()
    {
        File.WriteAllText(Records, """{"bazaar":{"release":{"packages":[{"version_code":77}]}}}""");
        // The second server starts on the same data directory. Finding 77 in its answer shows that
        // starting up keeps an existing file and does not write the built version over it.
        await using var again = await KickwardenServer.StartAsync(new ServerOptions { DataDir = server.DataDir.Path, LogToConsole = false });
        using var http = new HttpClient { BaseAddress = again.BaseAddress };
        Assert.Contains("77", await http.GetStringAsync("v1/apps/releases/last-published"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("previews/rocket-ball.webp")]
    [InlineData("previews/tiny-racer.webp")]
    [InlineData("previews/star-garden.webp")]
    public async Task The_more_games_previews_are_served_as_animated_webp(string path)
    {
        using var reply = await server.Http.GetAsync(path);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal("image/webp", reply.Content.Headers.ContentType?.MediaType);
        var bytes = await reply.Content.ReadAsByteArrayAsync();
        // In an extended WebP file the RIFF header takes 12 bytes and the VP8X chunk 18, so the
        // next chunk's name starts at byte 30. ANIM there marks an animation.
        Assert.Equal("ANIM", System.Text.Encoding.ASCII.GetString(bytes, 30, 4));
    }

    [Theory]
    [InlineData("stores/bazaar/app.kickwarden.game")]
    [InlineData("stores/myket/app.rocket-ball")]
    [InlineData("stores/partner")]
    public async Task The_store_pages_are_plain_pages_that_echo_nothing_unescaped(string path)
    {
        var page = await server.Http.GetStringAsync(path);
        Assert.Contains("Kickwarden", page, StringComparison.Ordinal);
        var odd = await server.Http.GetStringAsync("stores/%3Cscript%3E/x");
        Assert.DoesNotContain("<script>", odd, StringComparison.Ordinal);
    }
}
