using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>Draws through Skia's OpenGL backend straight into the window's default framebuffer.</summary>
internal sealed unsafe class GlWindowSurface : IWindowSurface
{
    /// <summary>GL_RGBA8, the default framebuffer's colour format as Skia names it.</summary>
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// The most Skia keeps of pictures uploaded for drawing. Its own default is 256 MB, which software OpenGL holds in
    /// the process beside the decoded pictures; a screen's pictures fit well within this.
    /// </summary>
    private const long GpuCacheBytes = 96L * 1024 * 1024;

    /// <summary>
    /// Uploads and layers not drawn for as long as a picture's decoded copy is kept are let go, so that the textures
    /// follow what the screen shows rather than filling the limit.
    /// </summary>
    private const long UnusedMilliseconds = (long)(PictureCache.KeptSeconds * 1000);

    /// <summary>Skia's set-up crashes on X11 when it is handed EGL's entry points, so it gets none.</summary>
    private static readonly GRGlGetProcedureAddressDelegate ProcAddress =
        name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlWindowSurface(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface glInterface, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.glInterface = glInterface;
        this.context = context;
    }

    public string Kind => "OpenGL";

    /// <summary>Makes a GL context and Skia's GPU context on the window, or returns null with the reason.</summary>
    public static GlWindowSurface? TryCreate(SDL_Window* window, out string failure)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            failure = $"no OpenGL context ({SDL_GetError()})";
            return null;
        }

        SDL_GL_MakeCurrent(window, gl);
        // Vsync is welcome but not relied on: the frame pacer holds the cap either way.
        SDL_GL_SetSwapInterval(1);
        var glInterface = GRGlInterface.Create(ProcAddress);
        var context = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (context is null)
        {
            glInterface?.Dispose();
            SDL_GL_DestroyContext(gl);
            failure = "Skia could not use this OpenGL";
            return null;
        }

        context.SetResourceCacheLimit(GpuCacheBytes);
        failure = "";
        return new GlWindowSurface(window, gl, glInterface!, context);
    }

    public void Present(App app)
    {
        var width = app.Screen.PixelWidth;
        var height = app.Screen.PixelHeight;
        if (surface is null || target is null || target.Width != width || target.Height != height)
            Recreate(width, height);
        Renderer.Draw(app, surface!.Canvas);
        context.Flush();
        context.PurgeUnusedResources(UnusedMilliseconds);
        SDL_GL_SwapWindow(window);
    }

    private void Recreate(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        int stencil, samples;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
        target = new GRBackendRenderTarget(width, height, samples, stencil, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.AbandonContext(false);
        context.Dispose();
        glInterface.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
