namespace Kickwarden.Game.Api.Core;

/// <summary>The game-info cipher's key and vector, from settings/GameInfoSettings.json.</summary>
public sealed class GameInfoSettings
{
    /// <summary>The AES-256 key: 32 decimal digits, used as their UTF-8 bytes.</summary>
    public string keyGame = "";

    /// <summary>The initialisation vector: 16 letters and digits, used as their UTF-8 bytes.</summary>
    public string ivGame = "";
}
