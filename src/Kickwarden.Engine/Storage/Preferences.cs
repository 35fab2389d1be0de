using System.Text.Json;

namespace Kickwarden.Engine.Storage;

/// <summary>
/// The player's preferences: small ints, floats and strings under fixed keys, kept in one JSON file in the app's
/// data folder. A value keeps its type: a string read as an int gives the default.
/// </summary>
/// <remarks>
/// Setting a value only marks the store dirty. <see cref="Save"/> writes it, atomically, and the app calls
/// <see cref="SaveIfDue"/> every frame and <see cref="Save"/> when it pauses or quits. Main thread only.
/// </remarks>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The least time between two saves by <see cref="SaveIfDue"/>.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(250);

    private readonly Dictionary<string, object> values;
    private readonly Action<string>? log;
    private TimeSpan? lastSave;

    /// <summary>Loads the folder's preferences; a file that cannot be read is set aside, and the store starts empty.</summary>
    public Preferences(string dataFolder, Action<string>? log = null, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        DataFolder = dataFolder;
        FilePath = Path.Combine(dataFolder, FileName);
        this.log = log;
        values = Load(clock ?? TimeProvider.System);
    }

    public string DataFolder { get; }

    public string FilePath { get; }

    /// <summary>Changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the preferences if they changed. A failure is logged, and they stay dirty for the next try.</summary>
    public bool Save()
    {
        if (!IsDirty)
            return true;
        try
        {
            Directory.CreateDirectory(DataFolder);
            AtomicFile.Write(FilePath, PreferencesFile.Serialize(values));
            IsDirty = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Preferences could not be saved to {FilePath}: {error.Message}");
            return false;
        }
    }

    /// <summary>Saves dirty preferences unless the last save is less than <see cref="SaveInterval"/> ago.</summary>
    /// <param name="now">The app's clock.</param>
    /// <returns>Whether it tried to save.</returns>
    public bool SaveIfDue(TimeSpan now)
    {
        if (!IsDirty || now - lastSave < SaveInterval)
            return false;
        lastSave = now;
        Save();
        return true;
    }

    private T Get<T>(string key, T defaultValue) =>
        values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        values[key] = value;
        IsDirty = true;
    }

    private Dictionary<string, object> Load(TimeProvider clock)
    {
        try
        {
            return File.Exists(FilePath) ? PreferencesFile.Parse(File.ReadAllBytes(FilePath)) : new(StringComparer.Ordinal);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var setAside = UnreadableFile.SetAside(FilePath, clock);
            log?.Invoke(UnreadableFile.Report("The preferences file", FilePath, error.Message, setAside));
            return new(StringComparer.Ordinal);
        }
    }
}
