/*
 * Tests how pictures are served, how records name them and how missing ones are reported. There is
 * no shared fixture: InitializeAsync builds a content folder and starts a server on it for each
 * test case, and DisposeAsync takes both down. The folder holds the real catalogue but just three
 * picture files, so a test can tell a picture that exists from one that is merely named.
 */
using System.Net;
using System.Text.Json;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class PictureTests : IAsyncLifetime
{
    /// <summary>
    /// The catalogue that is copied to the build output next to the test assembly.
    /// </summary>
    private static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "Content");
    private readonly TestFolder content = new();
    private readonly TestFolder data = new();
    /// <summary>
    /// Filled by InitializeAsync, which xUnit runs before each test, so test bodies never see the
    /// null.
    /// </summary>
    private KickwardenServer server = null!;
    private HttpClient http = null!;

    public async Task InitializeAsync()
    {
        File.Copy(Path.Combine(ShippedContent, CatalogueLoader.FileName), content.File(CatalogueLoader.FileName));
        // The files hold plain words instead of image data, so a reply's body tells which file was
        // served.
        var pictures = new[]
        {
            ("cards/501.png", "card"), ("avatars/101-full.jpg", "default"), ("avatars/fallback.png", "fallback"),
        };
        foreach (var (path, bytes) in pictures)
        {
            // The pictures lie in subfolders of images, which must exist before a file can be
            // written there.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content.Path, "images", path))!);
            File.WriteAllText(Path.Combine(content.Path, "images", path), bytes);
        }
        server = await KickwardenServer.StartAsync(
            new ServerOptions { DataDir = data.Path, ContentDir = content.Path, LogToConsole = false });
        http = new HttpClient { BaseAddress = server.BaseAddress };
    }

    /// <summary>
    /// The second address leads to avatars/101-full.jpg. The third names an avatar that has no file
    /// here, so the fallback picture answers.
    /// </summary>
    [Theory]
    [InlineData("images/cards/501.png", "card", "image/png")]
    [InlineData("static/avatar/DefaultAvatar.jpg", "default", "image/jpeg")]
    [InlineData("webfiles/kickwarde/avatar/original/25.png", "fallback", "image/png")]
    public async Task Pictures_are_served_also_at_the_games_fixed_addresses(string path, string body, string type)
    {
        using var reply = await http.GetAsync(path);

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal(type, reply.Content.Headers.ContentType?.MediaType);
        Assert.Equal(body, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The first picture is named in the catalogue but has no file. The other two aim at
    /// catalogue.json, which does exist one level above images, so not found means the path did not
    /// reach it.
    /// </summary>
    [Theory]
    [InlineData("images/cards/502.png")]
    [InlineData("images/../catalogue.json")]
    [InlineData("images/%2E%2E/catalogue.json")]
    public async Task A_missing_picture_or_a_path_outside_the_pictures_is_not_found(string path)
    {
        using var reply = await http.GetAsync(path);

        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }

    [Fact]
    public async Task Records_name_pictures_on_the_requests_own_host()
    {
        var guest = await Player.NewGuestAsync(http, coins: 55, initGame: true);

        var arenas = await guest.JsonAsync("KickwardePlanet/List/20");
        var cards = await guest.JsonAsync("KickwardeGameCardProfile/List/150", byProfileId: true);

        // Collects each text value that starts with "http", whatever its key, so a new picture key
        // is checked too and changes the count below.
        var addresses = arenas.EnumerateArray().SelectMany(arena => arena.EnumerateObject())
            .Concat(cards.EnumerateArray().SelectMany(card => card.EnumerateObject()))
            .Where(key => key.Value.ValueKind == JsonValueKind.String && key.Value.GetString()!.StartsWith("http"))
            .Select(key => new Uri(key.Value.GetString()!)).ToList();
        // Six arenas with six addresses each, and two more from the guest's cards: 38.
        Assert.Equal(6 * 6 + 2, addresses.Count);
        Assert.All(addresses, address =>
        {
            // Authority includes the port, which must be that of the server the request went to.
            Assert.Equal(server.BaseAddress.Authority, address.Authority);
            Assert.Empty(address.Query);
            Assert.Matches(@"\.(png|jpg|webp)$", address.AbsolutePath);
        });
        // Follows one address as given, to show that it leads to a picture and is not just well
        // formed.
        using var picture = await http.GetAsync(cards[0].Text("tblKickwardeGameCard_Images"));
        Assert.Equal(HttpStatusCode.OK, picture.StatusCode);
    }

    [Fact]
    public void The_picture_check_lists_each_catalogue_picture_without_a_file()
    {
        var catalogue = CatalogueLoader.LoadFile(content.File(CatalogueLoader.FileName));

        var missing = PictureCheck.Missing(catalogue, Path.Combine(content.Path, "images"));

        // Three files were written in InitializeAsync and all three are named in the catalogue, so
        // the rest must be listed.
        Assert.Equal(catalogue.PicturePaths().Count() - 3, missing.Count);
        Assert.DoesNotContain("cards/501.png", missing);
        Assert.Contains("cards/502.png", missing);
    }

    public async Task DisposeAsync()
    {
        http.Dispose();
        // The server stops before its two folders are disposed of, since it works on both while it
        // runs.
        await server.DisposeAsync();
        content.Dispose();
        data.Dispose();
    }
}
