/*
 * Checks how FileUtility writes, names, judges and reads cached pictures, using real files in a
 * temporary folder. xUnit makes a new instance for each test case, so each gets its own root
 * folder and its own game, with the game's data folder inside that root. Saves and reads run on
 * the game's main thread, and the files are then checked directly on disk. Dispose takes down
 * both.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Tests.Api;

/// <summary>The picture cache on disk: whole files in their own folder, and only pictures that decode read back.</summary>
public sealed class FileCacheTests : IDisposable
{
    // No request leaves these tests; the address only has to be one.
    private static readonly Uri NoServer = new("http://127.0.0.1:9/");

    /// <summary>
    /// One level above the data folder, so a file that climbs out of it by a step or two still
    /// lands where FilesUnder can see it.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("kickwarden-cache-").FullName;
    private readonly ApiPlayer game;

    public FileCacheTests() => game = new ApiPlayer(NoServer, Path.Combine(root, "data"));

    [Fact]
    public void A_save_writes_the_whole_file_in_its_folder_and_null_bytes_write_nothing()
    {
        game.On(() =>
        {
            FileUtility.SaveImage(TestPictures.Png, "Card", "12", ".png");
            // The same name again: the later picture must replace the earlier one.
            FileUtility.SaveImage(TestPictures.Jpeg, "Card", "12", ".png");
            // The cast picks the overload that takes bytes, which a bare null would not settle.
            FileUtility.SaveImage((byte[]?)null, "Shop", "3", ".png");
            return true;
        });

        Assert.Equal(TestPictures.Jpeg, File.ReadAllBytes(Path.Combine(game.DataDirectory, "Card", "12.png")));
        // One file means that saving left no temporary file behind.
        Assert.Single(Directory.GetFiles(Path.Combine(game.DataDirectory, "Card")));
        Assert.False(Directory.Exists(Path.Combine(game.DataDirectory, "Shop")));
    }

    [Theory]
    [InlineData("Card", "../evil", ".png")]
    [InlineData("Card", "..\\evil", ".png")]
    [InlineData("Card", "12", ".png/../../evil")]
    [InlineData("Card", "12", ".png\\..\\..\\evil")]
    [InlineData("Card", "", "..")]
    [InlineData("../elsewhere", "12", ".png")]
    [InlineData("{temp}", "kickwarden-evil", ".png")]
    public void A_name_that_would_leave_its_folder_is_refused(string folder, string name, string extension)
    {
        // Turns the last case into an absolute path. Path.Combine drops what comes before a rooted
        // part, so joining it to the data folder would lead outside.
        folder = folder.Replace("{temp}", Path.GetTempPath());
        var before = FilesUnder(root);

        var path = game.On(() =>
        {
            FileUtility.SaveImage(TestPictures.Png, folder, name, extension);
            return FileUtility.CachePath(folder, name, extension);
        });

        Assert.Null(path);
        Assert.Equal(before, FilesUnder(root));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "kickwarden-evil.png")));
        // Both calls above are given the bad name, yet just one warning is expected.
        Assert.Contains("would leave the folder", Assert.Single(game.Lines(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(".png")]
    [InlineData(".jpg")]
    [InlineData(".webp")]
    public void A_picture_file_is_whole_only_to_its_last_byte(string extension)
    {
        var picture = TestPictures.Of(extension);

        Assert.True(FileUtility.IsWhole(picture, extension));
        // Extra bytes after the end of the picture are accepted, while the next line shows that a
        // single missing byte is not.
        Assert.True(FileUtility.IsWhole([.. picture, 0, 0], extension));
        Assert.False(FileUtility.IsWhole(picture[..^1], extension));
        Assert.False(FileUtility.IsWhole(TestPictures.CutShort(picture), extension));
        Assert.False(FileUtility.IsWhole([1, 2, 3], extension));
        Assert.False(FileUtility.IsWhole([], extension));
    }

    [Fact]
    public async Task Reading_a_folder_leaves_out_pictures_that_do_not_decode_and_drops_their_files()
    {
        var folder = Path.Combine(game.DataDirectory, "Card");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "12.png"), TestPictures.Png);
        File.WriteAllBytes(Path.Combine(folder, "7.webp"), TestPictures.WebP);
        File.WriteAllBytes(Path.Combine(folder, "9.png"), TestPictures.CutShort(TestPictures.Png));
        File.WriteAllBytes(Path.Combine(folder, "3.jpeg"), [1, 2, 3]);
        // A name that ends in .partial, so its content must not appear in the result even though
        // it is a whole picture.
        File.WriteAllBytes(Path.Combine(folder, "5.png.0a1b.partial"), TestPictures.Png);

        var cache = await game.Run(() => FileUtility.GetAllTextureByte(folder));
        // This folder was never created; reading it gives an empty result, not an exception.
        var missing = await game.Run(() => FileUtility.GetAllTextureByte(Path.Combine(game.DataDirectory, "Avatar")));

        // Keys are file names without extension, sorted as text, so 12 comes before 3. The three
        // bytes of 3.jpeg come back as they are, while the shortened 9.png is missing and its file
        // is gone.
        Assert.Equal(["12", "3", "7"], cache.Keys.Order());
        Assert.Equal(TestPictures.Png, cache["12"]);
        Assert.Equal([1, 2, 3], cache["3"]);
        Assert.False(File.Exists(Path.Combine(folder, "9.png")));
        Assert.Empty(missing);
    }

    public void Dispose()
    {
        // The game goes first, because its data folder is inside the root that is deleted next.
        game.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, and the lists from before and after are compared
    /// item by item.
    /// </summary>
    private static string[] FilesUnder(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()];
}
