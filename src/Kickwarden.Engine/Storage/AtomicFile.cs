namespace Kickwarden.Engine.Storage;

/// <summary>
/// Replaces a file in one step: the new content goes to a temporary file beside it, reaches the disk, and is then
/// renamed over the old one. A crash or a full disk midway leaves the old file as it was.
/// </summary>
internal static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void Write(string path, byte[] content, bool ownerOnly = false) =>
        Write(path, stream => stream.Write(content), ownerOnly);

    public static void Write(string path, Action<Stream> writeContent, bool ownerOnly = false)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (ownerOnly && !OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly.FileMode;
            using (var stream = new FileStream(temporary, options))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            // A temporary file left by an earlier crash keeps its old mode, since the mode applies on creation only.
            if (ownerOnly)
                OwnerOnly.RestrictFile(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write failed already; that error is the one worth reporting.
        }
    }
}
