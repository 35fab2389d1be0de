using System.Text.Json;
using System.Text.Json.Nodes;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Services;

/// <summary>
/// The two app stores' release records that the game's update check asks for, kept in an editable file of the data
/// folder. The first start writes it with the current version, so an unchanged file asks for no update; raising a
/// version code there, or ending a version name in ".1000" to force the update, shows the game's update panel.
/// The file is read on every request, so an edit counts at once.
/// </summary>
internal sealed class StoreReleases
{
    public const string FileName = "store-releases.json";
    public const string BazaarKey = "bazaar";
    public const string MyketKey = "myket";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public StoreReleases(string dataDir, Version current)
    {
        Path = System.IO.Path.Combine(dataDir, FileName);
        if (!File.Exists(Path))
            OwnerOnlyFiles.WriteAllText(Path, Initial(current).ToJsonString(Indented));
    }

    public string Path { get; }

    /// <summary>The game's own version code for a version: 1.2.3 is 10203.</summary>
    public static int VersionCodeOf(Version version) =>
        version.Major * 10000 + version.Minor * 100 + Math.Max(0, version.Build);

    public static Version BuildVersion() => typeof(StoreReleases).Assembly.GetName().Version ?? new Version(1, 0, 0);

    /// <summary>One store's record as the file holds it, or null when the file lacks it or cannot be read.</summary>
    public JsonNode? Record(string store)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path))?[store]?.DeepClone();
        }
        catch (Exception error) when (error is JsonException or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonObject Initial(Version version)
    {
        var code = VersionCodeOf(version);
        var name = $"{version.Major}.{version.Minor}.{Math.Max(0, version.Build)}";
        const string notes = "<p>- زمین‌های تازه و کارت‌های بیشتر</p><p>- بازی روان‌تر و سریع‌تر</p>";
        return new JsonObject
        {
            [BazaarKey] = new JsonObject
            {
                ["release"] = new JsonObject
                {
                    ["changelog_fa"] = notes,
                    ["packages"] = new JsonArray(new JsonObject { ["version_code"] = code, ["version_name"] = name }),
                },
            },
            [MyketKey] = new JsonObject
            {
                ["releases"] = new JsonArray(new JsonObject
                {
                    ["versions"] = new JsonArray(new JsonObject
                    {
                        ["versionCode"] = code,
                        ["versionNumber"] = name,
                        ["translationInfos"] = new JsonArray(new JsonObject { ["description"] = notes }),
                    }),
                }),
            },
        };
    }
}
