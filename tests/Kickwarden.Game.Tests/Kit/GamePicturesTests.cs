using System.Text.Json;
using Kickwarden.Engine.Resources;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

public sealed class GamePicturesTests
{
    [Fact]
    public void Every_packaged_picture_decodes_and_every_kit_picture_is_sliced_as_the_table_says()
    {
        using var player = KitPlayer.Start();
        var warnings = player.Warnings();
        using var scope = player.App.Enter();
        var pictures = GamePictures.Current;
        var files = player.App.Resources.Paths
            .Where(path => path.StartsWith(GamePictures.Folder, StringComparison.Ordinal))
            .Where(path => !path.EndsWith(".json", StringComparison.Ordinal))
            .ToArray();

        Assert.NotEmpty(files);
        foreach (var file in files)
            Assert.True(pictures.Get(file[GamePictures.Folder.Length..]).Width > 0, file);
        Assert.Empty(warnings);

        using var table = JsonDocument.Parse(player.App.Resources.Read(NineSlices.TablePath)!);
        foreach (var entry in table.RootElement.GetProperty("pictures").EnumerateObject())
        {
            var sprite = pictures.Get(entry.Value.GetProperty("file").GetString()!);
            Assert.Equal(entry.Value.GetProperty("width").GetInt32(), sprite.Width);
            Assert.Equal(entry.Value.GetProperty("height").GetInt32(), sprite.Height);
            var sliced = entry.Value.TryGetProperty("insets", out var insets);
            // A table entry without insets must give a sprite with an empty border, so a plain
            // picture is never sliced by accident.
            Assert.Equal(!sliced, sprite.Border.IsEmpty);
            if (sliced)
                Assert.Equal(insets.GetProperty("bottom").GetSingle(), sprite.Border.Bottom);
        }
    }

    [Fact]
    public void A_missing_or_broken_picture_warns_once_and_shows_a_plain_stand_in()
    {
        // Four bytes that are no picture, laid over the game's own resources, make one file that
        // exists but fails to decode.
        var broken = new MemoryResources(
            new Dictionary<string, byte[]> { ["pictures/kit/broken.webp"] = [1, 2, 3, 4] }, GameResources.Open());
        using var player = KitPlayer.Start(broken);
        var warnings = player.Warnings();
        using var scope = player.App.Enter();

        var missing = GamePictures.Current.Get("mascot/absent");
        Assert.Same(missing, GamePictures.Current.Get("mascot/absent.webp"));
        Assert.Same(missing, GamePictures.Current.Get("kit/broken"));
        var node = Picture("mascot/absent");

        // The absent picture is asked for three times, twice by Get and once by Picture, and the
        // broken one once; that gives two warnings, in the order of first request.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("mascot/absent", warnings[0]);
        Assert.Contains("pictures/kit/broken.webp", warnings[1]);
        Assert.True(node.Width > 0);
    }

    [Fact]
    public void Pictures_are_kept_per_app_and_found_with_or_without_their_extension()
    {
        using var left = KitPlayer.Start();
        using var right = KitPlayer.Start();
        var leftPictures = GamePictures.Of(left.App);

        Assert.Same(leftPictures, GamePictures.Of(left.App));
        Assert.NotSame(leftPictures, GamePictures.Of(right.App));
        Assert.Same(leftPictures.Get("mascot/sad"), leftPictures.Get("mascot/sad.webp"));
        // The same name in two apps gives two sprites, so neither app depends on the other's
        // pictures.
        Assert.NotSame(leftPictures.Get("mascot/sad"), GamePictures.Of(right.App).Get("mascot/sad"));
    }
}
