namespace Kickwarden.Game.Api.Core;

/// <summary>The picture settings, from settings/PictureSettings.json. Relative addresses lie on the game server in use.</summary>
public sealed class PictureSettings
{
    public const int DefaultDownloadTimeOut = 30;

    /// <summary>The avatar shown for a profile whose own avatar address names no picture.</summary>
    public string DefaultAvatarUrl = "webfiles/kickwarde/avatar/original/25.png";

    /// <summary>Seconds a picture download may take before it gives up.</summary>
    public int DownloadTimeOut = DefaultDownloadTimeOut;
}
