using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>A program of this build run as its own process, its output kept, ended at once when asked.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();

    private ChildProcess(Process process) => this.process = process;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Runs one of the assemblies beside this one, with its arguments.</summary>
    public static ChildProcess Start(string assembly, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        var child = new ChildProcess(new Process { StartInfo = start });
        child.process.OutputDataReceived += (_, line) => child.Keep(line.Data);
        child.process.ErrorDataReceived += (_, line) => child.Keep(line.Data);
        child.process.Start();
        child.process.BeginOutputReadLine();
        child.process.BeginErrorReadLine();
        return child;
    }

    /// <summary>Waits in real time for a line of output that matches, and gives the match.</summary>
    public async Task<System.Text.RegularExpressions.Match> WaitForLine(Regex pattern, TimeSpan patience)
    {
        var end = DateTime.UtcNow + patience;
        while (DateTime.UtcNow < end)
        {
            foreach (var line in Output.Split('\n'))
            {
                if (pattern.Match(line) is { Success: true } match)
                    return match;
            }

            if (process.HasExited)
                break;
            await Task.Delay(50);
        }

        throw new TimeoutException($"No line like '{pattern}' came. Output:\n{Output}");
    }

    /// <summary>Ends the process at once, as a crash or a pulled battery would.</summary>
    public async Task Kill()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null)
            return;
        lock (output)
            output.AppendLine(line);
    }
}
