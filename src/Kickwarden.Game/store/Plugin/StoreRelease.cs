using System.Text.Json;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>What the update check reads of a store's record: the version code, the version name and the notes.</summary>
public sealed record StoreRelease(int VersionCode, string? VersionName, string Notes)
{
    /// <summary>Cafe Bazaar's last published release: "release", its "changelog_fa" and its first package.</summary>
    public static StoreRelease FromBazaar(string json)
    {
        using var document = JsonDocument.Parse(json);
        var release = document.RootElement.GetProperty("release");
        var package = First(release, "packages");
        return new StoreRelease(Code(package, "version_code"), Text(package, "version_name"), Text(release, "changelog_fa") ?? "");
    }

    /// <summary>The Myket listing: the first version of the first release, its notes followed by the update line.</summary>
    public static StoreRelease FromMyket(string json)
    {
        using var document = JsonDocument.Parse(json);
        var version = First(First(document.RootElement, "releases"), "versions");
        var translation = First(version, "translationInfos");
        var description = Text(translation, "description");
        return new StoreRelease(Code(version, "versionCode"), Text(version, "versionNumber"), description + ReleaseNotes.MyketNote);
    }

    private static JsonElement First(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var list)
            && list.ValueKind == JsonValueKind.Array && list.GetArrayLength() > 0 ? list[0] : default;

    // A missing version code counts as 0.
    private static int Code(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var code) && code.TryGetInt32(out var value)
            ? value : 0;

    private static string? Text(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var text) && text.ValueKind == JsonValueKind.String
            ? text.GetString() : null;
}
