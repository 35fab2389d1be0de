using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window's surface, for machines where OpenGL will not do.</summary>
internal sealed unsafe class RasterWindowSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public string Kind => "raster";

    public void Present(App app)
    {
        var windowSurface = SDL_GetWindowSurface(window);
        if (windowSurface is null)
            return;
        var width = app.Screen.PixelWidth;
        var height = app.Screen.PixelHeight;
        if (bitmap is null || bitmap.Width != width || bitmap.Height != height)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            // Skia's BGRA is SDL's ARGB8888 on little-endian machines, so SDL can convert from it to whatever the window holds.
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
        }

        Renderer.Draw(app, canvas!);
        canvas!.Flush();
        var frame = SDL_CreateSurfaceFrom(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (frame is null)
            return;
        SDL_SetSurfaceBlendMode(frame, SDL_BLENDMODE_NONE);
        SDL_BlitSurface(frame, null, windowSurface, null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
