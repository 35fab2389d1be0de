using System.Buffers;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Utility;

public static partial class FileUtility
{
    // Both separators on every system, so that a name read on one never means a path on another.
    private static readonly SearchValues<char> ForbiddenNameCharacters =
        SearchValues.Create([.. Path.GetInvalidFileNameChars().Union(['/', '\\', '\0'])]);

    /// <summary>
    /// The full path of a cache file, or null when the folder lies outside the persistent-data folder or the name,
    /// which may come from an address, would place the file anywhere but directly in that folder.
    /// </summary>
    public static string? CachePath(string pathData, string fileName, string endPrefix)
    {
        var root = Path.GetFullPath(App.Current.DataDirectory);
        var folder = Path.GetFullPath(Path.IsPathRooted(pathData) ? pathData : Path.Combine(root, pathData));
        var name = fileName + endPrefix;
        var plainName = name.Length > 0 && name is not ("." or "..") && !name.AsSpan().ContainsAny(ForbiddenNameCharacters);
        return plainName && IsWithin(folder, root) ? Path.Combine(folder, name) : null;
    }

    private static bool IsWithin(string folder, string root)
    {
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var trimmedRoot = Path.TrimEndingDirectorySeparator(root);
        return string.Equals(Path.TrimEndingDirectorySeparator(folder), trimmedRoot, comparison) ||
               folder.StartsWith(trimmedRoot + Path.DirectorySeparatorChar, comparison);
    }
}
