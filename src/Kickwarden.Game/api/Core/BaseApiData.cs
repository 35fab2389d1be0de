namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The connection settings of the request layer, from settings/BaseApiData.json. An empty <see cref="url"/> means the
/// game server in use; <see cref="token"/> and <see cref="profileID"/> are filled at run time and never stored.
/// </summary>
public sealed class BaseApiData
{
    /// <summary>The REST API's base address, ending in "/"; every path is appended to it as it stands.</summary>
    public string url = "";

    /// <summary>The player's token, sent in the "token" header.</summary>
    public string? token = "";

    /// <summary>The player's profile id, sent in the "profileID" header by the few reads that use it.</summary>
    public int profileID;

    /// <summary>Kept for the settings file's sake; nothing reads it.</summary>
    public string deviceId = "";

    /// <summary>Kept for the settings file's sake; nothing reads it.</summary>
    public string savePath = "";

    /// <summary>Seconds a request may take before it fails; 0 or less waits as long as the connection lives.</summary>
    public int timeOut = 10;

    /// <summary>Kept for the settings file's sake; nothing reads it.</summary>
    public bool test;
}
