using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Platform;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Resources;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Storage;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine;

/// <summary>
/// One running game: its scenes, clock, main thread, input, screen and services. Nothing is static, so two apps
/// can run side by side in one process; code reaches its own through <see cref="Current"/>.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private int externalWork;
    private long externalWorkEnded;

    public App(AppOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataDirectory);
        Platform = options.Platform;
        Random = new Random(options.Seed);
        Time = options.TimeProvider;
        MainThread = new MainThreadContext(error => Log.Error("A main-thread task failed.", error));
        Timers = new Timers(Clock);
        Scenes = new SceneManager(this);
        Screen = new Screen();
        Camera = new Camera(Screen);
        Input = new InputSystem(this);
        Tweens = new TweenManager(new Random(options.Seed ^ 0x5EED));
        Resources = options.Resources;
        Settings = new SettingsAssets(Resources, Log);
        Preferences = new Preferences(options.DataDirectory, Log.Warning, Time);
        Secrets = new ProtectedStore(options.DataDirectory, Log.Warning, Time);
        DeviceId = Storage.DeviceId.Load(options.DataDirectory, Log.Warning);
        Pictures = new PictureCache(Clock);
    }

    /// <summary>The app whose main thread is running now.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public static App? CurrentOrNull => current;

    public AppOptions Options { get; }
    public IPlatform Platform { get; }
    public Log Log { get; } = new();
    public Clock Clock { get; } = new();
    public Timers Timers { get; }
    public MainThreadContext MainThread { get; }
    public SceneManager Scenes { get; }
    public LiveComponents Components { get; } = new();
    public Screen Screen { get; }

    /// <summary>The app's single instances by type, behind the game's static <c>Instance</c> accessors.</summary>
    public Singletons Singletons { get; } = new();
    public Camera Camera { get; }
    public InputSystem Input { get; }
    public TweenManager Tweens { get; }
    public AudioMixer Audio { get; } = new();

    /// <summary>Set by a host whose sound device pulls from <see cref="Audio"/>; without one the app moves sounds on itself.</summary>
    public bool AudioDeviceAttached { get; set; }

    /// <summary>The player-preference store, flushed a few times a second at most and at pause and quit.</summary>
    public Preferences Preferences { get; }

    /// <summary>The platform's protected storage, for tokens and phone numbers.</summary>
    public ProtectedStore Secrets { get; }

    /// <summary>This install's own identifier, made once and kept.</summary>
    public string DeviceId { get; }

    /// <summary>The fonts labels are set in, and their cached layouts.</summary>
    public FontLibrary Fonts { get; } = new();

    /// <summary>The decoded copies of the pictures drawn lately, at about the sizes drawn.</summary>
    public PictureCache Pictures { get; }

    /// <summary>The widgets' share: the layout pass and the click hook.</summary>
    public UiSystem Ui { get; } = new();

    public IResourceStore Resources { get; }
    public SettingsAssets Settings { get; }

    /// <summary>The app's seeded source of chance.</summary>
    public Random Random { get; }

    /// <summary>Dates and wall-clock time.</summary>
    public TimeProvider Time { get; }

    public string DataDirectory => Options.DataDirectory;

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Requests and other outside work now in flight; a headless clock stands still while any is.</summary>
    public int ExternalWork => Volatile.Read(ref externalWork);

    /// <summary>Pieces of outside work ended so far: a headless wait that sees one end is not hung.</summary>
    public long ExternalWorkEnded => Interlocked.Read(ref externalWorkEnded);

    /// <summary>Marks outside work in flight until the returned handle is disposed.</summary>
    public IDisposable BeginExternalWork()
    {
        Interlocked.Increment(ref externalWork);
        return new WorkHandle(this);
    }

    /// <summary>Queues work for the main thread, from any thread.</summary>
    public void Post(Action action) => MainThread.Post(_ => action(), null);

    /// <summary>Runs one frame: input, components, timers, awaited work, tweens and layout.</summary>
    public void Tick(double unscaledSeconds)
    {
        using var scope = Enter();
        Clock.Advance(IsPaused ? 0 : unscaledSeconds);
        // A scene loaded between frames starts with the rest below; only one loaded during this frame needs the late start.
        Scenes.TakeArrival();
        MainThread.Drain();
        Input.Process();
        Components.Update(ReportFailure);
        Timers.Update();
        MainThread.Drain();
        Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        MainThread.Drain();
        // A scene that arrived during this frame starts before it is drawn: its first picture is the one its start
        // sets, not its bare parts.
        if (Scenes.TakeArrival())
            Components.StartPending(ReportFailure);
        Ui.LateUpdate(ReportFailure);
        if (!AudioDeviceAttached)
            Audio.Advance(Clock.UnscaledDeltaTime);
        Preferences.SaveIfDue(TimeSpan.FromSeconds(Clock.UnscaledTime));
    }

    /// <summary>Makes this app current on the calling thread, with its main-thread context, until disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Minimising pauses the app; coming back resumes it.</summary>
    public void Pause(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        using var scope = Enter();
        Components.Broadcast(component => component.RunPause(paused), ReportFailure);
        if (paused)
            Preferences.Save();
    }

    /// <summary>Runs every quit callback once.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        using var scope = Enter();
        Components.Broadcast(component => component.RunQuit(), ReportFailure);
        Quitting?.Invoke();
        Preferences.Save();
    }

    /// <summary>Raised at quit after the components' callbacks, for the app's own services to flush.</summary>
    public event Action? Quitting;

    public void Dispose()
    {
        Quit();
        using var scope = Enter();
        foreach (var root in Scenes.Roots.ToArray())
            root.Destroy();
        Fonts.Dispose();
        Pictures.Dispose();
    }

    internal void ReportFailure(Exception error) => Log.Error($"{error.GetType().Name}: {error.Message}", error);

    private sealed class WorkHandle(App app) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) != 0)
                return;
            Interlocked.Decrement(ref app.externalWork);
            Interlocked.Increment(ref app.externalWorkEnded);
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly App? previous;
        private readonly SynchronizationContext? previousContext;

        internal Scope(App app)
        {
            previous = current;
            previousContext = SynchronizationContext.Current;
            current = app;
            SynchronizationContext.SetSynchronizationContext(app.MainThread);
        }

        public void Dispose()
        {
            current = previous;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
