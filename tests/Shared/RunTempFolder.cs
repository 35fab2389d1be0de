using System.Runtime.CompilerServices;

namespace Kickwarden.Tests;

/// <summary>
/// Gives each test process one temporary folder of its own, under which every data folder, cache and server a test
/// makes in the temporary path lands (children inherit it). A run of the suite would otherwise leave gigabytes behind
/// and, run often enough, fill the disk. The folder goes when its process ends; as the test host may be ended without
/// notice, each process also clears the folders of those that have gone.
/// </summary>
internal static class RunTempFolder
{
    private const string Variable = "TMPDIR";
    private const string Prefix = "kickwarden-run-";

#pragma warning disable CA2255 // The folder must be in place before any test asks for the temporary path.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Enter()
    {
        var temp = Path.GetTempPath();
        foreach (var left in Directory.EnumerateDirectories(temp, Prefix + "*"))
        {
            if (OwnerGone(Path.GetFileName(left)))
                Remove(left);
        }

        var folder = Directory.CreateTempSubdirectory($"{Prefix}{Environment.ProcessId}-").FullName;
        Environment.SetEnvironmentVariable(Variable, folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
    }

    private static bool OwnerGone(string name)
    {
        var id = name[Prefix.Length..].Split('-')[0];
        return int.TryParse(id, out var pid) && !Directory.Exists($"/proc/{pid}") && !OperatingSystem.IsWindows();
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file a stray child still holds keeps its folder; the rest is gone.
        }
    }
}
