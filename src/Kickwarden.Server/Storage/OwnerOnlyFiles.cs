/*
 * Creates folders and files whose Unix mode admits only their owner; on Windows the mode is left
 * out and the platform's own permissions apply. WriteAllText and AppendLine both open through
 * Create, which sets the mode as the file is made, so there is no moment with wider access.
 * Restrict serves files that other code has created, such as the SQLite database.
 */
namespace Kickwarden.Server.Storage;

/// <summary>Keeps the data folder and its secrets (codes, tokens, the text-message outbox) to their owner.</summary>
internal static class OwnerOnlyFiles
{
    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerFolder);
    }

    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, OwnerFile);
    }

    /// <summary>Writes the whole file under a temporary name first, so a crash never leaves half of it.</summary>
    public static void WriteAllText(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = Create(temporary, FileMode.Create))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
            writer.Flush();
            // The text has to be on disk before the rename below, or a crash could leave the final
            // name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public static void AppendLine(string path, string line)
    {
        using var stream = Create(path, FileMode.Append);
        using var writer = new StreamWriter(stream);
        writer.WriteLine(line);
    }

    private static FileStream Create(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.Read };
        // Setting UnixCreateMode on Windows throws. Elsewhere it counts only when the file is
        // created, so appending to an existing file keeps that file's mode.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }
}
