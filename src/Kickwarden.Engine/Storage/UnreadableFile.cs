namespace Kickwarden.Engine.Storage;

/// <summary>Moves a file that could not be read out of the way, keeping it for a look later rather than losing it.</summary>
internal static class UnreadableFile
{
    public const string Suffix = ".corrupt";

    /// <summary>Renames the file to its name with the suffix and a UTC time stamp; null when even that fails.</summary>
    public static string? SetAside(string path, TimeProvider clock)
    {
        var stamped = $"{path}{Suffix}-{clock.GetUtcNow():yyyyMMdd-HHmmss}";
        var target = stamped;
        for (var copy = 2; File.Exists(target); copy++)
            target = $"{stamped}-{copy}";
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string Report(string what, string path, string reason, string? setAside) => setAside is null
        ? $"{what} {path} could not be read ({reason}) nor moved aside; starting without it."
        : $"{what} {path} could not be read ({reason}); moved it to {setAside} and started without it.";
}
