namespace Kickwarden.Game.Api.Utility;

public static partial class FileUtility
{
    /// <summary>Ends the name of a file still being written; such files are never read as pictures.</summary>
    public const string PartialSuffix = ".partial";

    // The bytes go to a file of their own beside the target, reach the disk, and are then renamed over it, so a crash
    // or a full disk midway leaves the old file or none, never half a picture. Each write has its own temporary
    // file, so two saves of one picture cannot mix.
    private static void WriteWhole(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}{PartialSuffix}";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
