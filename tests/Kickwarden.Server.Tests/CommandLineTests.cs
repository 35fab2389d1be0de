/*
 * Checks how ServerCommandLine.Parse turns arguments into settings, defaults and error messages.
 * Most tests call it directly; the last one runs the built server as a process of its own, to show
 * that a bad option also reaches the error stream and the exit code.
 */
using System.Diagnostics;

namespace Kickwarden.Server.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--urls http://127.0.0.1:6000 --data-dir /tmp/kw", "http://127.0.0.1:6000", "/tmp/kw")]
    [InlineData("--urls=http://127.0.0.1:6000 --data-dir=/tmp/kw", "http://127.0.0.1:6000", "/tmp/kw")]
    [InlineData("--data-dir /tmp/kw", "http://127.0.0.1:5080", "/tmp/kw")]
    public void Options_are_read_with_loopback_as_the_default(string args, string urls, string dataDir)
    {
        // Splitting at spaces stands in for the shell, so no value in these cases may contain a
        // space.
        var commandLine = ServerCommandLine.Parse(args.Split(' '));

        // The folder is expected as a full path, which on Windows puts a drive before /tmp/kw.
        Assert.Equal((urls, Path.GetFullPath(dataDir), false), (commandLine.Urls, commandLine.DataDir, commandLine.ShowHelp));
    }

    [Fact]
    public void Without_a_data_folder_the_users_application_data_is_used()
    {
        var commandLine = ServerCommandLine.Parse([]);

        Assert.StartsWith(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), commandLine.DataDir);
    }

    /// <summary>
    /// In the third case an option follows where a value belongs: it must not be swallowed as the
    /// folder's name.
    /// </summary>
    [Theory]
    [InlineData("--port 5080", "unknown option --port")]
    [InlineData("--urls", "--urls needs a value")]
    [InlineData("--data-dir --urls http://127.0.0.1:1", "--data-dir needs a value")]
    [InlineData("--urls 127.0.0.1:80", "--urls needs addresses such as http://127.0.0.1:5080, separated by semicolons")]
    public void A_bad_option_is_refused_with_a_clear_message(string args, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(args.Split(' ')));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public async Task The_program_exits_with_an_error_for_a_bad_option()
    {
        // The dotnet command line sets this variable to its own path, so the child runs on the
        // same host; without it, dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Kickwarden.Server.dll"), "--colour", "green" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        // Read to the end before waiting for the exit, since a child blocked on a full error pipe
        // would never exit.
        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains("unknown option --colour", error);
    }
}
