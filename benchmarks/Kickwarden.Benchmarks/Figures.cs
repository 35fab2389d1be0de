/*
 * Measures the game's frame times, allocations, memory and start. Apart from the start, a
 * measuring method makes a temporary folder, runs a server in this process, launches a GameDriver
 * against it and steers it with GameRoads. Frame times gather in the driver's FrameTimes list,
 * which is set just before the stretch to be measured and cleared after it. Results leave through
 * Write as one line of name, value and unit, while remarks for a reader go to standard error. The
 * game is declared after its server, so it is disposed first. RelayFigure borrows Server, Folder,
 * Percentile and Write from here.
 */
using System.Diagnostics;
using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store.Coins;
using Kickwarden.Server;

namespace Kickwarden.Benchmarks;

/// <summary>The figures of the game itself, each taken in a process of its own so that none inherits another's heap.</summary>
internal static class Figures
{
    private const string Dialogs = "Menu/StoreDialogs";
    private const string Credited = Dialogs + "/CoinsCredited";
    /// <summary>
    /// Home stands last, so the tour of the panels ends back on the home tab.
    /// </summary>
    private static readonly string[] FooterTabs = ["Cards", "Profile", "Store", "Home"];

    /// <summary>
    /// Frame times in the window over the menu, the store, a coin surge and a match, and over the reference scene for as
    /// many frames; then the peak resident memory of the game's part.
    /// </summary>
    public static async Task Window(TextWriter output)
    {
        var folder = Folder();
        await using var server = await Server(folder);
        using var game = GameDriver.Launch(server.BaseAddress, Path.Combine(folder, "client"), Drawing.Window);
        // Launch falls back to a raster picture when no window can open, so this tells which path
        // the numbers below belong to.
        Console.Error.WriteLine($"frames are drawn in: {game.Drawing}");
        GameRoads.ToMenu(game);

        var worst = new List<(string Scene, List<double> Times)>();
        worst.Add(("menu", Record(game, () =>
        {
            for (var i = 0; i < 600; i++)
                game.Frame();
        })));

        game.Tap("Menu/Footer/Tabs/Store");
        game.For(1);
        game.Tap(GameRoads.StorePanel + "/Tabs/CardTab");
        game.For(1);
        // More than one list of the panel may be active; the one with the tallest content is
        // taken, as it has the most to scroll. First throws when none is active.
        var list = game.On(() => game.Find(GameRoads.StorePanel)!.GetComponentsInChildren<ScrollView>()
            .Where(scroll => scroll.Node.ActiveInHierarchy).OrderByDescending(scroll => scroll.Content.Rect.Height).First());
        worst.Add(("store scroll", Record(game, () => GameRoads.Scroll(game, list, 8))));

        worst.Add(("110-coin surge", Record(game, () => Surge(game))));
        // A celebration still on screen is closed before the footer's tabs are tapped.
        if (game.Sees(Credited))
        {
            game.Tap(Credited + "/Panel/MainButton");
            game.For(0.5);
        }

        // Every panel of the footer, for the memory they hold.
        foreach (var tab in FooterTabs)
        {
            game.Tap($"Menu/Footer/Tabs/{tab}");
            game.For(1.5);
        }

        GameRoads.EnterMatch(game);
        // Sixty seconds of play at most; the recording ends sooner if the match does.
        worst.Add(("match", Record(game, () => GameRoads.PlayMatch(game, 60))));

        // Read before the reference scene, whose pictures are no part of the game's memory.
        double peak;
        // The peak is the process's high-water mark, so it counts everything since the start, the
        // panels toured above and the in-process server included.
        using (var self = Process.GetCurrentProcess())
            peak = self.PeakWorkingSet64 / 1024.0 / 1024.0;
        var reference = ReferenceScene.Record(game, worst.Sum(entry => entry.Times.Count));

        foreach (var (scene, times) in worst.Append(("reference scene", reference)))
        {
            Console.Error.WriteLine($"  frames in the {scene}: p99 {Percentile(times, 0.99):0.00} ms, " +
                                    $"median {Percentile(times, 0.5):0.00} ms, {times.Count} frames");
        }

        // Percentiles are taken scene by scene and the worst scene gives the figure. Pooling the
        // frames would let a long smooth scene hide a short rough one. The median below may come
        // from another scene than the p99.
        var p99 = worst.Max(entry => Percentile(entry.Times, 0.99));
        var referenceP99 = Percentile(reference, 0.99);
        Write(output, "frame_p99", p99, "ms");
        Write(output, "frame_median", worst.Max(entry => Percentile(entry.Times, 0.5)), "ms");
        Write(output, "reference_p99", referenceP99, "ms");
        // A game p99 of 12 ms against a reference of 8 ms gives 1.5.
        Write(output, "frame_ratio", p99 / referenceP99, unit: "");
        Write(output, "memory_peak", peak, "MB");
    }

    /// <summary>Buys the largest coin package, whose celebration flies the most coins, and plays until they have landed.</summary>
    private static void Surge(GameDriver game)
    {
        // The store panel must already be open, as Window leaves it. The celebration is still open
        // on return, and closing it is left to the caller.
        game.Tap(GameRoads.StorePanel + "/Tabs/CoinTab");
        game.For(1);
        var box = game.On(() => CoinHolder.instance!.Boxes.MaxBy(box => box.CoinNumber)!);
        game.On(() =>
        {
            // Scrolled to the middle of its list, as a player brings it into reach.
            var scroll = box.box.GetComponentInParent<ScrollView>()!;
            // Moving the content carries the box with it: with the list's node at 900 and the box
            // at 400, a shift of 500 brings the box to 900.
            scroll.Content.Position += new Vector3(0, scroll.Node.Position.Y - box.box.Position.Y, 0);
        });
        // Frames are played before the tap because Tap works out its pixel from where the box
        // stands at that moment.
        game.For(0.3);
        game.Tap(box.box);
        GameRoads.Require(game.Until(() => game.Sees(Credited), 30), "the coin celebration");
        var surger = game.On(() => game.Find(Credited)!.GetComponent<PaymentSuccessfulManager>()!.coinSurger);
        // The start of the flight is awaited first, since a surger that still reads as finished
        // would end the next wait at once. The result is dropped: not seeing the start within five
        // seconds is no failure here.
        game.Until(() => !surger.IsFinished, 5);
        GameRoads.Require(game.Until(() => surger.IsFinished, 60), "the end of the coin surge");
    }

    /// <summary>The middle frame time of a match played through, ticking without drawing.</summary>
    public static async Task Update(TextWriter output)
    {
        var folder = Folder();
        await using var server = await Server(folder);
        // Starting in the match scene skips the menu. Virtual time steps a sixtieth of a second a
        // frame, so the play does not depend on how fast this machine ticks.
        using var game = GameDriver.Launch(server.BaseAddress, Path.Combine(folder, "client"), Drawing.None, virtualTime: true, GameScene.Name);
        GameRoads.Require(game.Until(() => game.App.Scenes.Active.Name == GameScene.Name, 120), "the match");
        // Two seconds pass unrecorded, which keeps the scene's first frames out of the median.
        game.For(2);
        game.FrameTimes = [];
        GameRoads.PlayMatch(game);
        var times = game.FrameTimes;
        game.FrameTimes = null;
        Console.Error.WriteLine($"  {times.Count} match frames, p99 {Percentile(times, 0.99):0.000} ms");
        Write(output, "update_median", Percentile(times, 0.5), "ms");
    }

    /// <summary>Bytes allocated on the main thread by a frame of the idle menu, ticked and drawn.</summary>
    public static async Task IdleAllocation(TextWriter output)
    {
        var folder = Folder();
        await using var server = await Server(folder);
        using var game = GameDriver.Launch(server.BaseAddress, Path.Combine(folder, "client"), Drawing.Raster, virtualTime: true);
        GameRoads.ToMenu(game);
        game.For(3);
        const int frames = 600;
        var perFrame = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            // The counter belongs to this thread and does not fall when the heap is collected, so
            // the difference is what Frame allocated here; the server's work on other threads
            // stays out. The list's Add comes after the second reading and is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            perFrame.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The drawing's share alone, so that a fix knows where to look.
        using var picture = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(GameDriver.Width, GameDriver.Height));
        var drawing = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Engine.Rendering.Renderer.Draw(game.App, picture.Canvas);
        // The variable held the counter's first reading and now becomes the mean per draw in whole
        // bytes: 25,050 bytes over 100 draws give 250.
        drawing = (GC.GetAllocatedBytesForCurrentThread() - drawing) / 100;
        Console.Error.WriteLine($"  idle menu frame allocations: median {Percentile(perFrame, 0.5):0} B, most {perFrame.Max():0} B, drawing {drawing} B of them");
        // The mean is reported so that rare large allocations still show: one frame of 6,000 B
        // among 600 gives 10 B, where the median would be 0.
        Write(output, "idle_alloc", perFrame.Average(), "B");
    }

    /// <summary>Starts the game in the window to its menu and says so on the output, for the parent to time.</summary>
    public static async Task Start(TextWriter output, string folder)
    {
        using var self = Process.GetCurrentProcess();
        // Times count from the launch of the process, so the runtime's own loading is part of
        // them.
        var started = self.StartTime;
        string Since() => $"{(DateTime.Now - started).TotalMilliseconds:0} ms";
        Console.Error.WriteLine($"  start: the program runs at {Since()}");
        await using var server = await Server(folder);
        Console.Error.WriteLine($"  start: the server stands at {Since()}");
        using var game = GameDriver.Launch(server.BaseAddress, Path.Combine(folder, "client"), Drawing.Window);
        Console.Error.WriteLine($"  start: the window is open and the game installed at {Since()}");
        GameRoads.Require(game.Until(() => game.App.Scenes.Active.Name != "Empty" && game.App.Scenes.Active.Roots.Count > 0, 120), "the first scene");
        // Until returns as soon as its condition holds, so one more frame is played to have the
        // scene drawn before its time is printed.
        game.Frame();
        Console.Error.WriteLine($"  start: the first scene ({game.App.Scenes.Active.Name}) is drawn at {Since()}");
        GameRoads.Require(game.Until(() => GameRoads.MenuReady(game), 120), "the menu");
        game.Frame();
        Console.Error.WriteLine($"  start: the menu is drawn at {Since()}");
        Console.Error.WriteLine($"  start: {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled, " +
                                $"{System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} ms compiling across threads, " +
                                $"{self.TotalProcessorTime.TotalMilliseconds:0} ms of processor time in all");
        // TimeStart in the parent stops its clock on this exact line. It is flushed at once and
        // written before the game and server are disposed, so neither buffering nor shutdown adds
        // to the time.
        output.WriteLine(FigureProcesses.MenuShown);
        output.Flush();
    }

    /// <summary>The resident memory after the 2nd and after the 20th match played through, with the menu between.</summary>
    public static async Task Growth(TextWriter output)
    {
        var folder = Folder();
        await using var server = await Server(folder);
        using var game = GameDriver.Launch(server.BaseAddress, Path.Combine(folder, "client"), Drawing.None, virtualTime: true);
        GameRoads.ToMenu(game);
        var resident = new List<double>();
        for (var match = 1; match <= 20; match++)
        {
            GameRoads.EnterMatch(game);
            GameRoads.PlayMatch(game);
            game.On(() => game.App.Scenes.Load(MenuScene.Name));
            GameRoads.Require(game.Until(() => GameRoads.MenuReady(game), 120), "the menu after a match");
            game.For(1);
            // The first collection finds the dead objects, their finalizers then run, and the
            // second collection frees what those finalizers still held. Without this, garbage
            // awaiting collection could pass for growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            // A Process keeps the values it has read, so a new one is taken after each match.
            using var self = Process.GetCurrentProcess();
            resident.Add(self.WorkingSet64 / 1024.0 / 1024.0);
            var app = game.App;
            Console.Error.WriteLine($"  after match {match}: {resident[^1]:0.0} MB resident, {GC.GetTotalMemory(false) / 1024.0 / 1024.0:0.0} MB managed; " +
                                    $"{app.Components.Count} live components, {app.Tweens.Count} tweens, {app.Timers.Count} timers, {app.Scenes.Roots.Count()} roots");
        }

        // Index 1 is the reading after match 2 and index 19 the one after match 20; 400 MB rising
        // to 420 MB gives 5. Starting from the second match keeps the first one's one-time loading
        // out of the growth.
        Write(output, "memory_growth", (resident[19] - resident[1]) / resident[1] * 100, "%");
    }

    /// <summary>
    /// The server's data lies in its own subfolder, beside the "client" one the games use.
    /// </summary>
    public static async Task<KickwardenServer> Server(string folder) =>
        await KickwardenServer.StartAsync(new ServerOptions { DataDir = Path.Combine(folder, "server"), LogToConsole = false });

    public static string Folder() => Directory.CreateTempSubdirectory("kickwarden-bench-").FullName;

    public static void Write(TextWriter output, string name, double value, string unit)
    {
        // The invariant culture keeps the decimal point the same on any machine: 12.34567 ms is
        // written as 12.346. TrimEnd removes the space an empty unit leaves.
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}").TrimEnd());
        output.Flush();
    }

    /// <summary>
    /// Takes the nearest rank without interpolating, on a sorted copy. For 600 values a share of
    /// 0.99 gives rank 594, index 593; for four values a share of 0.5 gives index 1, the lower of
    /// the middle two. The clamp keeps a share of 0 at the smallest value, and an empty list gives
    /// NaN.
    /// </summary>
    public static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>
    /// Frames played inside taps and waits count too, since GameDriver.Frame adds to the list.
    /// Setting it back to null keeps the steps between scenes out.
    /// </summary>
    private static List<double> Record(GameDriver game, Action play)
    {
        game.FrameTimes = [];
        play();
        var times = game.FrameTimes;
        game.FrameTimes = null;
        return times;
    }
}
