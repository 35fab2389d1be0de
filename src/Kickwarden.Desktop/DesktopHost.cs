using System.Reflection;
using Kickwarden.Engine;
using Kickwarden.Engine.Resources;
using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>
/// Runs an app in a desktop window: opens an SDL window with OpenGL (or a CPU fallback) and the sound device,
/// turns mouse, keyboard and window events into the app's input, pause and quit, and draws at the app's frame rate.
/// </summary>
public sealed unsafe partial class DesktopHost : IDisposable
{
    public const string Title = "Kickwarden";

    /// <summary>The program's name to the window system: its class on X11, its app id on Wayland.</summary>
    public const string AppIdentifier = "kickwarden";

    private readonly App app;
    private readonly DesktopPlatform platform;
    private readonly DesktopAudio? audio;
    private SDL_Window* window;
    private IWindowSurface surface;

    private DesktopHost(App app, DesktopPlatform platform, WindowSize? size)
    {
        this.app = app;
        this.platform = platform;
        NativeHeap.KeepLargeBlocksMapped();
        // Names the program to the window system and the sound server, rather than as "dotnet".
        SDL_SetAppMetadata(Title, platform.VersionName, AppIdentifier);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException($"{Title} needs a display, and the video system would not start: {SDL_GetError()}");
        try
        {
            surface = OpenWindow(size ?? FittedSize(), out window);
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        platform.Bind(window, app.Log);
        WindowIcon.Apply(window, app.Resources, app.Log.Warning);
        audio = DesktopAudio.Open(app.Audio, app.Log);
        app.AudioDeviceAttached = audio is not null;
        RefreshScreen();
        var pixels = $"{app.Screen.PixelWidth}x{app.Screen.PixelHeight}";
        app.Log.Info($"{Title} {platform.VersionName}: a {pixels} window, drawn by {surface.Kind}.");
    }

    /// <summary>
    /// Makes the app, opens its window, lets <paramref name="configure"/> register and load the game, and plays until the
    /// window closes. Returns the process's exit code.
    /// </summary>
    public static int Run(DesktopOptions options, IResourceStore resources, Action<App, DesktopOptions> configure)
    {
        if (MissingDisplay() is { } reason)
        {
            Console.Error.WriteLine(reason);
            return ExitCodes.NoDisplay;
        }

        var platform = new DesktopPlatform(Assembly.GetEntryAssembly() ?? typeof(DesktopHost).Assembly);
        var app = new App(new AppOptions { DataDirectory = options.DataDirectory, Platform = platform, Resources = resources });
        ConsoleLog.Attach(app.Log);
        DesktopHost? host = null;
        try
        {
            host = new DesktopHost(app, platform, options.Size);
            configure(app, options);
            StartScene.Show(app, options.Scene);
            host.Play();
            return ExitCodes.Success;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return ExitCodes.NoDisplay;
        }
        finally
        {
            // The scene goes first, while the window its text fields talk to still stands.
            app.Dispose();
            host?.Dispose();
        }
    }

    /// <summary>Opens a window for an app the caller made and drives by <see cref="Frame"/>, as the benchmarks do.</summary>
    internal static DesktopHost Open(App app, DesktopPlatform platform, WindowSize? size) => new(app, platform, size);

    /// <summary>On Linux a window needs an X11 or Wayland display named in the environment.</summary>
    private static string? MissingDisplay() =>
        OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? $"{Title} needs a display: neither DISPLAY nor WAYLAND_DISPLAY is set."
            : null;

    public void Dispose()
    {
        platform.Bind(null, null);
        audio?.Dispose();
        surface.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);
        window = null;
        SDL_Quit();
    }
}
