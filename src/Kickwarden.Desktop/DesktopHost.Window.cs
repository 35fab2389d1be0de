using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

public sealed unsafe partial class DesktopHost
{
    /// <summary>The size used when the screen's bounds cannot be read.</summary>
    public static readonly WindowSize FallbackSize = new(540, 960);

    /// <summary>The window may be shrunk to this, and no further.</summary>
    public static readonly WindowSize MinimumSize = new(180, 320);

    private const SDL_WindowFlags BaseFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private float pixelDensity = 1;

    /// <summary>Opens the window with OpenGL, or, when that will not do, again without it to draw on the CPU.</summary>
    private IWindowSurface OpenWindow(WindowSize size, out SDL_Window* opened)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var glWindow = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var failure = $"no OpenGL window ({SDL_GetError()})";
        if (glWindow is not null)
        {
            if (GlWindowSurface.TryCreate(glWindow, out failure) is { } gl)
            {
                opened = glWindow;
                return gl;
            }

            SDL_DestroyWindow(glWindow);
        }

        app.Log.Warning($"Drawing on the CPU instead of the GPU: {failure}.");
        var rasterWindow = CreateWindow(size, 0);
        if (rasterWindow is null)
            throw new NoDisplayException($"{Title} could not open a window: {SDL_GetError()}");
        opened = rasterWindow;
        return new RasterWindowSurface(rasterWindow);
    }

    private static SDL_Window* CreateWindow(WindowSize size, SDL_WindowFlags extra)
    {
        var created = SDL_CreateWindow(Title, size.Width, size.Height, BaseFlags | extra);
        if (created is not null)
            SDL_SetWindowMinimumSize(created, MinimumSize.Width, MinimumSize.Height);
        return created;
    }

    /// <summary>Upright, as large as the primary screen's usable area comfortably holds.</summary>
    private static WindowSize FittedSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.w > 0 && usable.h > 0
            ? PortraitFit.Within(usable.w, usable.h)
            : FallbackSize;
    }

    /// <summary>Tells the app the window's size in pixels, and keeps the ratio of pixels to points for the mouse.</summary>
    private void RefreshScreen()
    {
        int pixelWidth, pixelHeight, width, height;
        if (!SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight) || !SDL_GetWindowSize(window, &width, &height))
            return;
        pixelDensity = width > 0 ? (float)pixelWidth / width : 1;
        if (pixelWidth != app.Screen.PixelWidth || pixelHeight != app.Screen.PixelHeight)
            app.Screen.Resize(pixelWidth, pixelHeight);
    }
}
