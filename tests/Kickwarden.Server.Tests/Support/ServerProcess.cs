/*
 * Runs the built server under the dotnet host as a child process, so that tests can end it
 * abruptly. StartAsync hooks up the output and exit events, starts the process and waits on a
 * task. Keep completes that task when a line gives the address, and an earlier exit fails it with
 * the output so far. The events arrive on other threads, so the output text is used only under its
 * lock.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Kickwarden.Server.Tests.Support;

/// <summary>The stand-alone server program in a process of its own, with everything it writes kept.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly StringBuilder output = new();
    /// <summary>
    /// Continuations run elsewhere, so the code awaiting StartAsync does not hold up the thread
    /// that delivers output lines.
    /// </summary>
    private readonly TaskCompletionSource<Uri> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private ServerProcess(Process process) => this.process = process;

    public Uri BaseAddress { get; private set; } = null!;

    /// <summary>Everything the program wrote to its standard output and error so far.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Starts the program on a free loopback port with the given data folder.</summary>
    public static Task<ServerProcess> StartAsync(string dataDir) =>
        StartAsync(["--urls", ServerOptions.FreeLoopbackPort, "--data-dir", dataDir]);

    private static async Task<ServerProcess> StartAsync(string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kickwarden.Server.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        var server = new ServerProcess(new Process { StartInfo = start });
        server.process.OutputDataReceived += (_, line) => server.Keep(line.Data);
        server.process.ErrorDataReceived += (_, line) => server.Keep(line.Data);
        // Whichever comes first settles the task: an exit after the address was found changes
        // nothing here.
        server.process.Exited += (_, _) =>
            server.listening.TrySetException(new InvalidOperationException("The server ended: " + server.Output));
        // Process raises Exited only with this switched on.
        server.process.EnableRaisingEvents = true;
        server.process.Start();
        // Both streams must be drained, or the child would block once a redirected pipe was full;
        // reading can begin only after Start.
        server.process.BeginOutputReadLine();
        server.process.BeginErrorReadLine();
        server.BaseAddress = await server.listening.Task.WaitAsync(Patience);
        return server;
    }

    /// <summary>Ends the process at once, as a power cut or a crash would.</summary>
    public async Task KillAsync()
    {
        process.Kill();
        // Kill only asks for the end, so this waits until the process has really gone.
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
        // A null line marks the end of a stream.
        if (line is null)
            return;
        lock (output)
            output.AppendLine(line);
        if (ListeningLine().Match(line) is { Success: true } match)
            listening.TrySetResult(new Uri(match.Groups[1].Value));
    }

    /// <summary>
    /// The address is the unbroken run of characters after "listening on"; it must end in a slash
    /// and be followed by a space, or the line does not count.
    /// </summary>
    [GeneratedRegex(@"listening on (\S+/) ")]
    private static partial Regex ListeningLine();
}
