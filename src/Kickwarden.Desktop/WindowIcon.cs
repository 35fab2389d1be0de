using Kickwarden.Engine.Resources;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>The window's icon, taken from the game's logo pictures when there are any.</summary>
internal static unsafe class WindowIcon
{
    public const string Folder = "pictures/logo/";

    /// <summary>Icons are shown small; a larger picture only weighs on the window system.</summary>
    private const int MaxSide = 256;

    /// <summary>The picture to use: one named icon first, else any logo picture; null when there is none.</summary>
    public static string? PathIn(IReadOnlyList<string> paths)
    {
        var pictures = paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)
            && (path.EndsWith(".png", StringComparison.Ordinal) || path.EndsWith(".webp", StringComparison.Ordinal))).ToList();
        return pictures.FirstOrDefault(path => Path.GetFileName(path).StartsWith("icon", StringComparison.Ordinal))
            ?? pictures.FirstOrDefault();
    }

    /// <summary>Sets the icon; says why not when a picture is there but will not do.</summary>
    public static void Apply(SDL_Window* window, IResourceStore resources, Action<string> warn)
    {
        if (PathIn(resources.Paths) is not { } path)
            return;
        using var image = resources.Read(path) is { } bytes ? SKImage.FromEncodedData(bytes) : null;
        if (image is null)
        {
            warn($"The window icon '{path}' is not a picture.");
            return;
        }

        var scale = Math.Min(1f, (float)MaxSide / Math.Max(image.Width, image.Height));
        var info = new SKImageInfo(Math.Max(1, (int)(image.Width * scale)), Math.Max(1, (int)(image.Height * scale)),
            SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using var pixels = bitmap.PeekPixels();
        if (!image.ScalePixels(pixels, new SKSamplingOptions(SKCubicResampler.Mitchell)))
            return;

        var icon = SDL_CreateSurfaceFrom(
            info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (icon is null)
            return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
