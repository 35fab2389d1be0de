using System.Diagnostics;
using System.Numerics;
using Kickwarden.Desktop;
using Kickwarden.Engine;
using Kickwarden.Engine.Platform;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game;
using Kickwarden.Game.Scenes;
using SkiaSharp;

namespace Kickwarden.Benchmarks;

/// <summary>How a driven game shows its frames.</summary>
internal enum Drawing
{
    /// <summary>The desktop window, through the host's own surface.</summary>
    Window,

    /// <summary>A CPU picture the size of the screen, as the headless path draws.</summary>
    Raster,

    /// <summary>Not at all: ticks only.</summary>
    None,
}

/// <summary>
/// Plays the whole game frame by frame against a server, with no cap on the frame rate, timing each frame. Taps and
/// drags go through the app's real input, as a pointer's would.
/// </summary>
internal sealed class GameDriver : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;
    public const double FixedStep = 1 / 60.0;

    private readonly DesktopHost? host;
    private readonly SKSurface? raster;
    private readonly bool virtualTime;
    private long lastFrame = Stopwatch.GetTimestamp();

    private GameDriver(App app, DesktopHost? host, SKSurface? raster, bool virtualTime)
    {
        App = app;
        this.host = host;
        this.raster = raster;
        this.virtualTime = virtualTime;
    }

    public App App { get; }

    public Drawing Drawing => host is not null ? Drawing.Window : raster is not null ? Drawing.Raster : Drawing.None;

    /// <summary>When set, every frame's length in milliseconds is added here.</summary>
    public List<double>? FrameTimes { get; set; }

    /// <summary>
    /// Starts the game as the desktop does, against the server, in a window when one can open, else drawn on the CPU.
    /// With virtual time each frame is a sixtieth of a second that stands still while requests are in flight, as in tests.
    /// </summary>
    public static GameDriver Launch(Uri server, string dataDirectory, Drawing drawing, bool virtualTime = false, string? startScene = null)
    {
        if (drawing == Drawing.Window && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                                      && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("No display is set: measuring the headless raster path instead of the window.");
            drawing = Drawing.Raster;
        }

        App? app = null;
        DesktopHost? host = null;
        if (drawing == Drawing.Window)
        {
            var platform = new DesktopPlatform(typeof(GameLaunch).Assembly);
            app = new App(new AppOptions { DataDirectory = dataDirectory, Platform = platform, Resources = GameResources.Open(), Seed = 1 });
            try
            {
                host = DesktopHost.Open(app, platform, new WindowSize(Width, Height));
            }
            catch (NoDisplayException error)
            {
                Console.Error.WriteLine($"No window ({error.Message}): measuring the headless raster path instead.");
                app.Dispose();
                app = null;
                drawing = Drawing.Raster;
            }
        }

        if (app is null)
        {
            var version = typeof(GameSetup).Assembly.GetName().Version!;
            app = new App(new AppOptions
            {
                DataDirectory = dataDirectory,
                Platform = new HeadlessPlatform { VersionCode = DesktopPlatform.VersionCodeOf(version) },
                Resources = GameResources.Open(),
                Seed = 1,
            });
            app.Screen.Resize(Width, Height);
        }

        var raster = drawing == Drawing.Raster
            ? SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            : null;
        // The tutorial would lead a new player away from the menu this measures.
        GameSetup.Install(app!, new GameOptions { Server = server, StartScene = startScene, Tutorial = false });
        return new GameDriver(app!, host, raster, virtualTime);
    }

    /// <summary>Plays one frame and returns its length in milliseconds.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        var seconds = virtualTime
            ? App.ExternalWork > 0 ? 0 : FixedStep
            : Math.Min(Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds, FramePacer.MaxFrameSeconds);
        lastFrame = start;
        if (host is not null)
            host.Frame(seconds);
        else
        {
            App.Tick(seconds);
            if (raster is not null)
            {
                Renderer.Draw(App, raster.Canvas);
                raster.Flush();
            }
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameTimes?.Add(milliseconds);
        // Outside work finishes on other threads; a virtual clock must not race past it.
        if (virtualTime && App.ExternalWork > 0)
            Thread.Sleep(1);
        return milliseconds;
    }

    /// <summary>Plays frames until the condition holds; false when the seconds of play run out first.</summary>
    public bool Until(Func<bool> condition, double seconds = 60)
    {
        var realStart = Stopwatch.GetTimestamp();
        var playStart = App.Clock.UnscaledTime;
        while (!On(condition))
        {
            if (App.Clock.UnscaledTime - playStart > seconds || Stopwatch.GetElapsedTime(realStart).TotalSeconds > seconds + 60)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>Plays on for a stretch of game time.</summary>
    public void For(double seconds)
    {
        var end = App.Clock.UnscaledTime + seconds;
        Until(() => App.Clock.UnscaledTime >= end - 1e-9, seconds + 1);
    }

    public T On<T>(Func<T> read)
    {
        using var scope = App.Enter();
        return read();
    }

    public void On(Action work)
    {
        using var scope = App.Enter();
        work();
    }

    public Node? Find(string path) => On(() => App.Scenes.Find(path));

    public bool Sees(string path) => Find(path) is { ActiveInHierarchy: true };

    public void Tap(string path) => Tap(Find(path) ?? throw new InvalidOperationException($"Nothing is at '{path}'."));

    public void Tap(Node node)
    {
        var pixel = PixelOf(node);
        App.Input.PointerDown(0, pixel);
        Frame();
        App.Input.PointerUp(0, pixel);
        Frame();
    }

    /// <summary>Drags from a pixel by an offset over some frames, as a finger moving at a steady pace would.</summary>
    public void Drag(Vector2 from, Vector2 offset, int steps)
    {
        App.Input.PointerDown(0, from);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            App.Input.PointerMove(0, from + offset * i / steps);
            Frame();
        }

        App.Input.PointerUp(0, from + offset);
        Frame();
    }

    public Vector2 PixelOf(Node node) => On(() =>
    {
        var matrix = SceneOrder.DrawingMatrix(App.Camera, node.WorldMatrix);
        var centre = SceneOrder.DrawingBounds(node.Rect);
        var point = matrix.MapPoint(new SKPoint(centre.MidX, centre.MidY));
        return new Vector2(point.X, point.Y);
    });

    public void Dispose()
    {
        App.Dispose();
        host?.Dispose();
        raster?.Dispose();
    }
}
