using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Platform;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Headless;

/// <summary>
/// Plays an app without a window: a manual clock that stands still while outside work is in flight, taps and
/// drags through real hit-testing, typing, waits on virtual time, and pictures of the screen on request.
/// </summary>
public sealed partial class HeadlessPlayer : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly List<LogEntry> errors = [];
    private readonly List<string> expected = [];

    public HeadlessPlayer(AppOptions options, int pixelWidth = 540, int pixelHeight = 960)
    {
        if (options.Platform is not HeadlessPlatform platform)
            throw new ArgumentException("A headless player needs the headless platform.", nameof(options));
        Platform = platform;
        App = new App(options);
        App.Screen.Resize(pixelWidth, pixelHeight);
        App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                lock (errors)
                    errors.Add(entry);
            }
        };
    }

    public App App { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>
    /// How long in real time a wait may stand still on outside work before it gives up. Only time standing still
    /// counts: on a busy machine a long wait's frames may take more than this in all while none of them is stuck.
    /// </summary>
    public TimeSpan RealTimeLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The real time that limit is measured in: the system's, apart from the game's own dates.</summary>
    public TimeProvider RealTime { get; init; } = TimeProvider.System;

    /// <summary>Virtual seconds played so far.</summary>
    public double Elapsed => App.Clock.UnscaledTime;

    /// <summary>Errors logged that no test said to expect; disposing fails while there are any.</summary>
    public IReadOnlyList<LogEntry> UnexpectedErrors
    {
        get
        {
            lock (errors)
                return [.. errors.Where(entry => !expected.Any(text => entry.Message.Contains(text, StringComparison.Ordinal)))];
        }
    }

    /// <summary>Lets an error whose message contains this text pass.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Load(string scene)
    {
        using var scope = App.Enter();
        App.Scenes.Load(scene);
    }

    public Node? Find(string path) => App.Scenes.Find(path);

    /// <summary>Whether the node at the path exists and is shown.</summary>
    public bool Sees(string path) => Find(path) is { ActiveInHierarchy: true };

    /// <summary>Runs one frame; while outside work is in flight, the clock does not move.</summary>
    public void Step() => App.Tick(App.ExternalWork > 0 ? 0 : FrameSeconds);

    /// <summary>Plays on for a stretch of virtual time.</summary>
    public Task Run(double seconds)
    {
        var end = Elapsed + seconds;
        return WaitUntil(() => Elapsed >= end - 1e-9, seconds + 1);
    }

    /// <summary>Plays frames until the condition holds, or fails after the virtual time limit.</summary>
    public Task WaitUntil(Func<bool> condition, double timeoutSeconds = 60) =>
        WaitUntilAll(condition, timeoutSeconds, this);

    /// <summary>Plays several apps frame by frame, in turn, until the condition holds.</summary>
    public static async Task WaitUntilAll(Func<bool> condition, double timeoutSeconds, params HeadlessPlayer[] players)
    {
        // The wait's own continuation would be queued on the app, which runs only when stepped: it would never wake.
        if (SynchronizationContext.Current is Timing.MainThreadContext)
            throw new InvalidOperationException("Leave App.Enter() before waiting on a headless player.");
        var start = players.Min(player => player.Elapsed);
        var limit = players.Min(player => player.RealTimeLimit);
        var time = players[0].RealTime;
        var stillSince = time.GetUtcNow();
        var ended = WorkEnded(players);
        while (!condition())
        {
            if (players.Min(player => player.Elapsed) - start > timeoutSeconds)
                throw new TimeoutException($"Nothing happened within {timeoutSeconds} s of play.");
            var waiting = false;
            foreach (var player in players)
            {
                waiting |= player.App.ExternalWork > 0;
                player.Step();
            }

            // Only an unbroken stretch of standing still on the same work counts: slow frames or a long row of
            // requests on a busy machine are no hang.
            if (!waiting || WorkEnded(players) != ended)
            {
                stillSince = time.GetUtcNow();
                ended = WorkEnded(players);
            }
            else if (time.GetUtcNow() - stillSince > limit)
            {
                throw new TimeoutException("The game waited too long on outside work.");
            }

            if (waiting)
                await Task.Delay(1);
        }
    }

    /// <summary>The outside work the players have ended so far.</summary>
    public static long WorkEnded(IEnumerable<HeadlessPlayer> players) => players.Sum(player => player.App.ExternalWorkEnded);

    /// <summary>Draws the screen and saves it as a PNG under artifacts/screens/, returning the path.</summary>
    public string Screenshot(string name)
    {
        using var picture = Renderer.Snapshot(App);
        using var data = picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var path = System.IO.Path.Combine(Artifacts.Screens, name + ".png");
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public void Dispose()
    {
        App.Dispose();
        if (UnexpectedErrors is { Count: > 0 } left)
            throw new InvalidOperationException("The game logged errors: " + string.Join(" | ", left.Select(entry => entry.Message)));
    }

    /// <summary>The window pixel at which a node's centre is drawn.</summary>
    public Vector2 PixelOf(Node node) => App.Camera.PixelOf(node);

    private InputSystem Input => App.Input;
}
