using Kickwarden.Assets.Client;
using SkiaSharp;

namespace Kickwarden.Assets.Previews;

/// <summary>
/// The more-games panel's three invented games: a looping animated WebP preview of each, which the game server
/// serves, and the icon and still screenshot that the game's tile carries.
/// </summary>
internal sealed class PreviewStep : IAssetStep
{
    private const int Frames = 24;
    private const int FrameMilliseconds = 80;
    private const int Quality = 78;

    private static readonly (string Id, Action<SKCanvas, float> Paint)[] Games =
    [
        ("rocket-ball", PreviewScenes.RocketBall),
        ("tiny-racer", PreviewScenes.TinyRacer),
        ("star-garden", PreviewScenes.StarGarden),
    ];

    public string Name => "previews";

    public void Run()
    {
        var folder = Path.Combine(Folders.Server, "Content", "previews");
        Directory.CreateDirectory(folder);
        using var pictures = new ClientPictures("previews");
        foreach (var (id, paint) in Games)
        {
            var frames = Enumerable.Range(0, Frames)
                .Select(frame => Pictures.Paint(PreviewScenes.Width, PreviewScenes.Height, canvas => paint(canvas, (float)frame / Frames)))
                .ToList();
            File.WriteAllBytes(Path.Combine(folder, id + ".webp"), AnimatedWebp.Encode(frames, FrameMilliseconds, Quality));
            pictures.Save($"moregames/{id}-shot.webp", frames[Frames / 3], Quality);
            pictures.Save($"moregames/{id}-icon.webp", 200, 200, canvas => Icon(canvas, frames[Frames / 3]));
            frames.ForEach(frame => frame.Dispose());
        }

        pictures.WriteSheet(3, 300);
    }

    /// <summary>A rounded tile cut from the middle of the scene, with a dark outline.</summary>
    private static void Icon(SKCanvas canvas, SKImage scene)
    {
        var tile = new SKRoundRect(SKRect.Create(6, 6, 188, 188), 44);
        canvas.Save();
        canvas.ClipRoundRect(tile, antialias: true);
        var side = PreviewScenes.Height;
        canvas.DrawImage(scene, SKRect.Create((PreviewScenes.Width - side) / 2f, 0, side, side), SKRect.Create(6, 6, 188, 188),
            Pictures.Smooth);
        canvas.Restore();
        using var ink = Shapes.Stroke(Palette.Ink, 8);
        canvas.DrawRoundRect(tile, ink);
    }
}
