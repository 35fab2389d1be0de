using System.Text.Json;

namespace Kickwarden.Engine.Resources;

/// <summary>
/// Settings read from JSON files under "settings/": the first file whose name begins with the type's name
/// is that type's asset. Each is read once per app, so every reader shares one instance.
/// </summary>
public sealed class SettingsAssets(IResourceStore store, Log log)
{
    public const string Folder = "settings/";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<Type, object> loaded = [];

    /// <summary>The type's asset, or a default one with a warning when no file holds it.</summary>
    public T Get<T>() where T : class, new()
    {
        if (loaded.TryGetValue(typeof(T), out var asset))
            return (T)asset;
        var instance = Read<T>(typeof(T).Name);
        loaded[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The type's asset, or null when no file holds it or the file cannot be read.</summary>
    public T? TryGet<T>() where T : class, new()
    {
        if (loaded.TryGetValue(typeof(T), out var asset))
            return (T)asset;
        if (Find(typeof(T).Name) is null)
            return null;
        var instance = Read<T>(typeof(T).Name);
        loaded[typeof(T)] = instance;
        return instance;
    }

    /// <summary>An asset loaded by its file name rather than its type.</summary>
    public T Get<T>(string name) where T : class, new()
    {
        var key = (typeof(T), name);
        if (loadedByName.TryGetValue(key, out var asset))
            return (T)asset;
        var instance = Read<T>(name);
        loadedByName[key] = instance;
        return instance;
    }

    private readonly Dictionary<(Type, string), object> loadedByName = [];

    private string? Find(string name) => store.Paths.FirstOrDefault(candidate =>
        candidate.StartsWith(Folder + name, StringComparison.Ordinal) && candidate.EndsWith(".json", StringComparison.Ordinal) &&
        (candidate.Length == Folder.Length + name.Length + 5 || candidate[Folder.Length + name.Length] is '.' or '-' or '_'));

    private T Read<T>(string name) where T : class, new()
    {
        var path = Find(name);
        if (path is null || store.Read(path) is not { } bytes)
        {
            log.Warning($"No settings file for {name}; using defaults.");
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Json) ?? new T();
        }
        catch (JsonException error)
        {
            log.Error($"The settings file {path} cannot be read: {error.Message}");
            return new T();
        }
    }
}
