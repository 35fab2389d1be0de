namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The push and messaging services' local stand-in, as no push service stands behind this build: it keeps what it
/// was told, reports its readiness as set, grants permissions as set, and delivers only what <see cref="Deliver"/>
/// hands it.
/// </summary>
public sealed class LocalPush : IPushService, IMessagingService, IPermissionRequests
{
    public const string LocalToken = "local-registration";

    /// <summary>What the readiness check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>How the next permission requests end.</summary>
    public PermissionOutcome Outcome { get; set; } = PermissionOutcome.Granted;

    public string? AppId { get; private set; }
    public PushLogLevel LogLevel { get; private set; }
    public PushLogLevel AlertLevel { get; private set; }
    public string? ExternalId { get; private set; }
    public int PermissionRequests { get; private set; }

    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public void Initialize(string appId) => AppId = appId;

    public void SetLogLevel(PushLogLevel logLevel, PushLogLevel alertLevel) => (LogLevel, AlertLevel) = (logLevel, alertLevel);

    public void Login(string externalId) => ExternalId = externalId;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (Status == DependencyStatus.Available)
            TokenReceived?.Invoke(this, LocalToken);
        return Task.FromResult(Status);
    }

    public void Request(string permission, PermissionCallbacks callbacks)
    {
        PermissionRequests++;
        var outcome = Outcome switch
        {
            PermissionOutcome.Granted => callbacks.PermissionGranted,
            PermissionOutcome.Denied => callbacks.PermissionDenied,
            _ => callbacks.PermissionDeniedAndDontAskAgain,
        };
        outcome?.Invoke(permission);
    }

    /// <summary>Delivers a message to the listeners, as the service would on the main thread.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
