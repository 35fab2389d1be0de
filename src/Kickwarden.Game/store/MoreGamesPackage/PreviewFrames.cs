/*
 * Decodes a whole picture up front into sprites paired with seconds, which PreviewPlayer then
 * steps through. Decode is the way in, as the constructor is private, and it returns an object
 * only when it holds at least one frame.
 */
using Kickwarden.Engine.Rendering;
using SkiaSharp;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>The frames of an animated picture (WebP or GIF) with each one's time on screen; a still gives one frame.</summary>
public sealed class PreviewFrames
{
    /// <summary>
    /// A floor for short frames: one of 0 or 10 ms is held for 0.02 s. PreviewPlayer's catch-up
    /// loop subtracts these times and needs them above zero to end.
    /// </summary>
    private const int ShortestFrameMs = 20;
    private const int StillFrameMs = 100;

    private PreviewFrames(List<(Sprite Picture, float Seconds)> frames) => Frames = frames;

    public IReadOnlyList<(Sprite Picture, float Seconds)> Frames { get; }

    /// <summary>The decoded frames, or null when the bytes are not a picture Skia can read.</summary>
    public static PreviewFrames? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = new List<(Sprite, float)>();
        var infos = codec.FrameInfo;
        var count = Math.Max(1, codec.FrameCount);
        SKBitmap? previous = null;
        for (var index = 0; index < count; index++)
        {
            var bitmap = new SKBitmap(info);
            // A frame that builds on an earlier one starts from a copy of the last bitmap, and the
            // options tell the codec that the bitmap already holds frame index - 1.
            var required = index < infos.Length ? infos[index].RequiredFrame : -1;
            if (required >= 0 && previous is not null)
                previous.CopyTo(bitmap);
            var options = new SKCodecOptions(index, required >= 0 && previous is not null ? index - 1 : -1);
            var result = codec.GetPixels(info, bitmap.GetPixels(), options);
            // Cut-off data still gives a frame; any other failure ends the loop and keeps the
            // frames before it.
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                bitmap.Dispose();
                break;
            }

            previous?.Dispose();
            previous = bitmap;
            var milliseconds = index < infos.Length ? Math.Max(ShortestFrameMs, infos[index].Duration) : StillFrameMs;
            using var pixels = bitmap.PeekPixels();
            frames.Add((new Sprite(SKImage.FromPixelCopy(pixels)), milliseconds / 1000f));
        }

        previous?.Dispose();
        return frames.Count > 0 ? new PreviewFrames(frames) : null;
    }
}
