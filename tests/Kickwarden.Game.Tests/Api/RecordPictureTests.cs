/*
 * Checks where the picture getters of arenas, cards, coin packages, avatars and profiles take
 * their pictures from. Each test runs the getters inside an ApiPlayer, then tells memory, cache
 * file and network apart by the download count, by object identity and by the files in the
 * player's data folder. The shared real server supplies the usual pictures; a ScriptedPeer stands
 * in where the reply or the address must be odd. Download counts are per player, so a test's
 * numbers cover its own fetches.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Api;

/// <summary>The records' pictures: made once, from held bytes or a cache file before the network, never from bad files.</summary>
public sealed class RecordPictureTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// The arena's ID on the server, which is also part of its cache file names, such as FG6.jpg
    /// and home6.webp.
    /// </summary>
    private const int Asphalt = 6;

    [Fact]
    public async Task Arena_pictures_are_downloaded_once_and_read_from_their_files_on_the_next_start()
    {
        // Both players are given this folder, and the first is disposed before the second starts,
        // so what the second finds there was left on disk by the first.
        var data = Directory.CreateTempSubdirectory("kickwarden-player-").FullName;
        using (var first = new ApiPlayer(server.Address, data))
        {
            var arena = await AsphaltOf(first);
            var front = await first.Run(arena.GetFG);
            await first.Run(arena.GetBG);
            // The third call must return the very object the first one made. The count of 2 below
            // is therefore one download for FG and one for BG.
            Assert.Same(front, await first.Run(arena.GetFG));
            Assert.Equal(2, first.On(() => ImageDownloader.DownLoaded));
        }

        var ground = Path.Combine(data, ArenaModel.CacheFolder);
        // The two files hold equal bytes although two downloads were counted: pictures are fetched
        // and saved per field, not shared by content.
        Assert.Equal(File.ReadAllBytes(Path.Combine(ground, "FG6.jpg")), File.ReadAllBytes(Path.Combine(ground, "BG6.jpg")));
        using var next = new ApiPlayer(server.Address, data);
        var again = await AsphaltOf(next);
        Assert.NotNull(await next.Run(again.GetFG));
        Assert.Equal(0, next.On(() => ImageDownloader.DownLoaded));
    }

    [Fact]
    public async Task A_cached_picture_cut_short_is_dropped_and_fetched_again()
    {
        using var game = new ApiPlayer(server.Address);
        var arena = await AsphaltOf(game);
        // This must be the name GetHomeImages looks for, here home6.webp. Under another name the
        // broken file would go unnoticed and no decode warning would be logged.
        var file = Path.Combine(game.DataDirectory, ArenaModel.CacheFolder, $"home{Asphalt}.webp");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var http = new HttpClient();
        // Fetched with a separate client, so it stays out of the player's download count and gives
        // the bytes to compare the repaired file with.
        var whole = await http.GetByteArrayAsync(arena.tblKickwardePlanet_ImageHome);
        File.WriteAllBytes(file, TestPictures.CutShort(whole));

        Assert.NotNull(await game.Run(arena.GetHomeImages));

        Assert.Equal(1, game.On(() => ImageDownloader.DownLoaded));
        // The single download must also replace the broken file, or the next start would meet the
        // same bad bytes again.
        Assert.Equal(whole, File.ReadAllBytes(file));
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("did not decode"));
    }

    [Fact]
    public async Task A_picture_of_an_unsupported_kind_is_fetched_and_saved_once_and_never_shown()
    {
        await using var peer = new ScriptedPeer(_ => PeerReply.Bytes(TestPictures.Jpeg, "image/jpeg"));
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("we have not support this endprefix");
        // The ending .jpeg is what matters here: arena pictures whose files end in .jpg load in
        // the first test.
        var arena = new ArenaModel { tblKickwardePlanet_ID = 9, tblKickwardePlanet_ImageHome = $"{peer.Address}home.jpeg" };

        await Assert.ThrowsAsync<ImageLoadException>(() => game.Run(arena.GetHomeImages));
        // The second call must fail like the first but without asking the peer again, which the
        // single request below shows.
        await Assert.ThrowsAsync<ImageLoadException>(() => game.Run(arena.GetHomeImages));

        Assert.Single(peer.Requests);
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, ArenaModel.CacheFolder, "home9.jpeg")));
    }

    [Fact]
    public async Task An_address_whose_extension_holds_a_path_separator_writes_no_file()
    {
        await using var peer = new ScriptedPeer(_ => PeerReply.Bytes(TestPictures.Png, "image/png"));
        using var game = new ApiPlayer(server.Address);
        game.Player.ExpectError("we have not support this endprefix");
        // Its extension is ".png\evil": a folder and a file on some systems.
        var arena = new ArenaModel { tblKickwardePlanet_ID = 9, tblKickwardePlanet_Goal1 = $"{peer.Address}up.png\\evil" };

        await Assert.ThrowsAsync<ImageLoadException>(() => game.Run(arena.GetGoalUP1));

        // The address is still fetched once; what is refused is the writing, and that leaves the
        // one warning checked below.
        Assert.Single(peer.Requests);
        // The pattern covers both outcomes: a file named evil inside a folder where the backslash
        // separates, and one file with the backslash in its name where it doesn't.
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*evil*", SearchOption.AllDirectories));
        Assert.Contains("would leave the folder", Assert.Single(game.Lines(LogLevel.Warning)));
    }

    [Fact]
    public async Task Card_and_package_pictures_are_made_once_from_the_bytes_they_hold()
    {
        using var game = new ApiPlayer(server.Address);
        var card = new CardModel { tblKickwardeGameCard_Images = $"{server.Address}images/cards/503.png" };
        // The test runs nothing at this address, so a getter that ignored the held bytes and went
        // to the network would fail.
        var held = new CardModel { tblKickwardeGameCard_Images = "http://127.0.0.1:9/7.webp", CardbBytes = TestPictures.WebP };
        var package = new CoinPackageData { tblCoinPackage_Logo = "http://127.0.0.1:9/8.png", LogoBytes = TestPictures.Png };

        var picture = await game.Run(card.GetCardImages);
        Assert.Same(picture, await game.Run(card.GetCardImages));
        Assert.NotNull(await game.Run(held.GetCardImages));
        // GetLogo returns its picture directly, not as a task, so it goes through On instead of
        // Run.
        Assert.Same(game.On(package.GetLogo), game.On(package.GetLogo));

        // The one download is the first card's; its second call and the two records with held
        // bytes add none.
        Assert.Equal(1, game.On(() => ImageDownloader.DownLoaded));
        Assert.Throws<ImageLoadException>(() => game.On(new CoinPackageData { tblCoinPackage_Logo = "8.png" }.GetLogo));
    }

    [Fact]
    public async Task An_avatar_preview_is_read_from_its_cache_file_and_a_download_writes_none()
    {
        using var game = new ApiPlayer(server.Address);
        await game.SignUpGuest();
        var shop = (await game.Run(() => new Endpoints(game.Api).Avatars.GetListOfAvatarForShop(150)))!;
        var (cached, fetched) = (shop[0], shop[1]);
        var folder = Path.Combine(game.DataDirectory, "Avatar");
        Directory.CreateDirectory(folder);
        // The getter looks for the avatar's ID followed by the ending of its preview address, so
        // the planted file has to be named the same way.
        var file = cached.tblAvatar_ID + UrlExtension.Of(cached.tblAvatar_URLPreview);
        File.WriteAllBytes(Path.Combine(folder, file), TestPictures.WebP);

        Assert.NotNull(await game.Run(cached.GetLogoPreview));
        Assert.Equal(0, game.On(() => ImageDownloader.DownLoaded));
        Assert.NotNull(await game.Run(fetched.GetLogoPreview));
        Assert.Equal(1, game.On(() => ImageDownloader.DownLoaded));
        // The one file left is the planted one, so the second avatar's download was not saved
        // here.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public async Task A_full_size_avatar_asked_for_from_a_worker_thread_is_made_on_the_main_thread()
    {
        using var game = new ApiPlayer(server.Address);
        await game.SignUpGuest();
        var avatar = (await game.Run(() => new Endpoints(game.Api).Avatars.GetListOfAvatarProfile(150)))![0];

        // The getter starts on a pool thread, while Run keeps the game going so that main-thread
        // work can be done meanwhile.
        var picture = await game.Run(() => OnWorker(game, avatar.GetLogoOriginal));
        Assert.Same(picture, await game.Run(() => OnWorker(game, avatar.GetLogoOriginal)));

        Assert.Equal(1, game.On(() => ImageDownloader.DownLoaded));
    }

    [Fact]
    public async Task A_profile_whose_avatar_names_no_picture_shows_the_default_avatar_of_the_game_server()
    {
        using var game = new ApiPlayer(server.Address);
        var profile = new ProfileModel { tblProfile_DefaultAvatar = "" };
        var held = new ProfileModel { tblProfile_DefaultAvatar = "http://127.0.0.1:9/a.png", AvatarBytes = TestPictures.Png };

        var picture = await game.Run(profile.GetAvatarImages);
        Assert.Same(picture, await game.Run(profile.GetAvatarImages));
        Assert.NotNull(await game.Run(held.GetAvatarImages));

        // The getter writes the address it fell back to into the record, so the field is no longer
        // empty afterwards.
        Assert.Equal($"{server.Address}webfiles/kickwarde/avatar/original/25.png", profile.tblProfile_DefaultAvatar);
        Assert.Equal(1, game.On(() => ImageDownloader.DownLoaded));
    }

    /// <summary>Work on a worker thread, counted as outside work so the headless clock waits for it.</summary>
    private static async Task<T> OnWorker<T>(ApiPlayer game, Func<Task<T>> work)
    {
        using var busy = game.App.BeginExternalWork();
        // Awaiting here, instead of returning the task, keeps busy undisposed until the work has
        // ended.
        return await Task.Run(work);
    }

    /// <summary>
    /// Signs up a new guest first, because the arena list is requested with a token. Single makes
    /// the test fail if the list holds no arena 6, or two of them.
    /// </summary>
    private static async Task<ArenaModel> AsphaltOf(ApiPlayer game)
    {
        await game.SignUpGuest();
        var arenas = await game.Run(() => new Endpoints(game.Api).Game.GetArena(20));
        return arenas!.Single(arena => arena.tblKickwardePlanet_ID == Asphalt);
    }
}
