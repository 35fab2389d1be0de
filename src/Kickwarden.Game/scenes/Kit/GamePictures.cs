using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// The app's packaged pictures by path under pictures/, such as "mascot/sad": decoded once, sliced as the kit's
/// table says. A missing or broken picture is logged once and shows a plain stand-in, so a screen still opens.
/// </summary>
public sealed class GamePictures
{
    public const string Folder = "pictures/";

    private static readonly string[] Extensions = [".webp", ".png", ".jpg"];

    private readonly App app;
    private readonly Dictionary<string, Sprite> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int, int), Sprite> baked = [];
    private readonly IReadOnlyDictionary<string, SpriteBorder> borders;
    private readonly HashSet<string> files;
    private Sprite? standIn;

    private GamePictures(App app)
    {
        this.app = app;
        files = [.. app.Resources.Paths];
        borders = ReadBorders();
    }

    /// <summary>The running app's pictures.</summary>
    public static GamePictures Current => Of(App.Current);

    public static GamePictures Of(App app) => app.Singletons.GetOrAdd(() => new GamePictures(app));

    /// <summary>Whether the picture is packaged, with or without its extension.</summary>
    public bool Has(string path) => Locate(path) is not null;

    /// <summary>The picture, or the plain stand-in with a warning when it is missing or cannot be decoded.</summary>
    public Sprite Get(string path)
    {
        var key = NineSlices.WithoutExtension(path);
        if (loaded.TryGetValue(key, out var known))
            return known;
        var sprite = Load(key) ?? StandIn();
        loaded[key] = sprite;
        return sprite;
    }

    /// <summary>
    /// A sliced picture drawn once at a fixed size, for an image that shows only part of itself (a filling bar),
    /// which would otherwise stretch its rounded ends.
    /// </summary>
    public Sprite Baked(string path, int width, int height)
    {
        var key = (NineSlices.WithoutExtension(path), width, height);
        if (baked.TryGetValue(key, out var known))
            return known;
        var sprite = Get(path);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var whole = SKRect.Create(width, height);
        if (sprite.Border.IsEmpty)
            SpritePainter.Draw(surface.Canvas, sprite, whole, paint);
        else
            SpritePainter.DrawSliced(surface.Canvas, sprite, whole, sprite.Border, paint);
        var made = new Sprite(surface.Snapshot());
        baked[key] = made;
        return made;
    }

    private Sprite? Load(string key)
    {
        if (Locate(key) is not { } file)
        {
            app.Log.Warning($"The picture '{key}' is not among the game's pictures; a plain stand-in is shown.");
            return null;
        }

        if (Sprite.Decode(app.Resources.Read(file)) is not { } decoded)
        {
            app.Log.Warning($"The picture '{file}' cannot be decoded; a plain stand-in is shown.");
            return null;
        }

        return borders.TryGetValue(key, out var border) ? decoded.Copy(border) : decoded;
    }

    private string? Locate(string path)
    {
        var key = Folder + NineSlices.WithoutExtension(path);
        return Extensions.Select(extension => key + extension).FirstOrDefault(files.Contains);
    }

    private IReadOnlyDictionary<string, SpriteBorder> ReadBorders()
    {
        if (app.Resources.Read(NineSlices.TablePath) is not { } json)
        {
            app.Log.Warning($"No {NineSlices.TablePath}; the kit's pictures stretch whole.");
            return new Dictionary<string, SpriteBorder>();
        }

        return NineSlices.Read(json);
    }

    /// <summary>A flat, rounded tile in the night's lit colour: plainly a gap, never a crash.</summary>
    private Sprite StandIn()
    {
        if (standIn is not null)
            return standIn;
        const int side = 96;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = Theme.NightLight, IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(side, side), Theme.SmallRadius, Theme.SmallRadius, paint);
        standIn = new Sprite(surface.Snapshot()) { Border = SpriteBorder.All(Theme.SmallRadius) };
        return standIn;
    }
}
