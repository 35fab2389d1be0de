namespace Kickwarden.Game.Store.Plugin;

/// <summary>The messaging SDK: a readiness check, and events for its registration token and for messages.</summary>
public interface IMessagingService
{
    /// <summary>Checks and fixes the SDK's dependencies; only <see cref="DependencyStatus.Available"/> means usable.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;
}
