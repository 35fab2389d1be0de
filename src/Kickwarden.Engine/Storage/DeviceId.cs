namespace Kickwarden.Engine.Storage;

/// <summary>The install's own id: made at the first start, kept in the data folder, and the same ever after.</summary>
public static class DeviceId
{
    public const string FileName = "device_id";

    private const string Format = "N";

    /// <summary>Reads the id, or makes and keeps a new one when there is none or the file is damaged.</summary>
    public static string Load(string dataFolder, Action<string>? log = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), Format, out var kept))
                return kept.ToString(Format);
            if (File.Exists(path))
                log?.Invoke($"The device id in {path} is damaged; making a new one.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"The device id in {path} could not be read ({error.Message}); making a new one.");
        }

        var id = Guid.NewGuid().ToString(Format);
        try
        {
            Directory.CreateDirectory(dataFolder);
            AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"The device id could not be kept in {path} ({error.Message}); it holds for this run only.");
        }
        return id;
    }
}
