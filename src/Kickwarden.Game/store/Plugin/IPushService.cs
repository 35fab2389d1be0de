namespace Kickwarden.Game.Store.Plugin;

/// <summary>The push-notification service's calls that the start-up makes.</summary>
public interface IPushService
{
    void Initialize(string appId);

    void SetLogLevel(PushLogLevel logLevel, PushLogLevel alertLevel);

    /// <summary>Logs the device in under an id of the game's choosing.</summary>
    void Login(string externalId);

    /// <summary>The id the device is logged in under, or null before a login.</summary>
    string? ExternalId { get; }
}
