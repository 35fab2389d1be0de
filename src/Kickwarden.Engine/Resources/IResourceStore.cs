namespace Kickwarden.Engine.Resources;

/// <summary>The app's packaged files, by slash-separated path such as "settings/DataAndSettings.json".</summary>
public interface IResourceStore
{
    /// <summary>Every path, in ordinal order.</summary>
    IReadOnlyList<string> Paths { get; }

    /// <summary>The file's bytes, or null when there is none.</summary>
    byte[]? Read(string path);
}
