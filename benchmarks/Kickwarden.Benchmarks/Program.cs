using System.Diagnostics;
using Kickwarden.Benchmarks;

// Each figure runs in a fresh process of this program, so that no figure pays for another's heap, caches or threads.
if (args is ["--figure", var figure, .. var rest])
{
    switch (figure)
    {
        case "window": await Figures.Window(Console.Out); break;
        case "update": await Figures.Update(Console.Out); break;
        case "idle": await Figures.IdleAllocation(Console.Out); break;
        case "start": await Figures.Start(Console.Out, rest[0]); break;
        case "growth": await Figures.Growth(Console.Out); break;
        case "relay": await RelayFigure.Run(Console.Out); break;
        default: throw new ArgumentException($"No figure '{figure}'.");
    }

    return 0;
}

Console.Error.WriteLine($"Kickwarden benchmarks: {Environment.ProcessorCount} cores, {Environment.OSVersion}, " +
                        $"display {Environment.GetEnvironmentVariable("DISPLAY") ?? "none"}");
var failed = false;
var only = args.Length > 0 ? args.ToHashSet() : null;
foreach (var name in new[] { "window", "update", "idle", "growth", "relay" })
{
    if (only is null || only.Contains(name))
        failed |= !FigureProcesses.Run(name, []);
}

if (only is null || only.Contains("start"))
{
    // The first start meets an empty folder; the second finds what the first left.
    var folder = Directory.CreateTempSubdirectory("kickwarden-bench-start-").FullName;
    foreach (var label in new[] { "start_first", "start_warm" })
    {
        if (FigureProcesses.TimeStart(folder) is { } milliseconds)
            Console.Out.WriteLine(FormattableString.Invariant($"{label} {milliseconds:0} ms"));
        else
            failed = true;
    }
}

return failed ? 1 : 0;

/// <summary>Starts the figures' processes and reads what they print.</summary>
internal static class FigureProcesses
{
    /// <summary>What a start's process prints once its menu stands.</summary>
    public const string MenuShown = "menu-shown";

    /// <summary>Runs a figure's process, passing its lines through; false when it failed.</summary>
    public static bool Run(string figure, string[] extra)
    {
        using var process = Process.Start(Figure(figure, extra))!;
        while (process.StandardOutput.ReadLine() is { } line)
            Console.Out.WriteLine(line);
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"The {figure} figure failed (exit {process.ExitCode}).");
        return process.ExitCode == 0;
    }

    /// <summary>Milliseconds from launching a process to its menu standing on screen, or null when it never did.</summary>
    public static double? TimeStart(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(Figure("start", [folder]))!;
        double? shown = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == MenuShown)
                shown ??= clock.Elapsed.TotalMilliseconds;
        }

        process.WaitForExit();
        if (shown is null)
            Console.Error.WriteLine($"A start never reached the menu (exit {process.ExitCode}).");
        return shown;
    }

    private static ProcessStartInfo Figure(string figure, string[] extra)
    {
        var path = Environment.ProcessPath!;
        var start = new ProcessStartInfo(path) { RedirectStandardOutput = true };
        // Run as "dotnet Kickwarden.Benchmarks.dll", the program's own file comes first.
        if (Path.GetFileNameWithoutExtension(path) == "dotnet")
            start.ArgumentList.Add(typeof(Figures).Assembly.Location);
        foreach (var arg in (string[])["--figure", figure, .. extra])
            start.ArgumentList.Add(arg);
        return start;
    }
}
