using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// Runs the device services at start: asks for the notification permission, starts the push service, and once the
/// messaging check passes, listens for messaging events and logs the device in to push under its own id.
/// </summary>
public sealed class StartPlugin : Component
{
    public const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    public static StartPlugin? instance => PersistentSingleton.Instance<StartPlugin>();

    /// <summary>True once the messaging check has passed. Read by nothing.</summary>
    public bool firebaseReady { get; private set; }

    /// <summary>Read and changed by nothing.</summary>
    public bool SplashLoad { get; } = true;

    private DeviceServices Services => DeviceServices.Of(App);

    public void BackgroundLoad()
    {
        AccessToFile();
        Services.Push.Initialize(App.Settings.Get<ServiceSettings>().PushAppId);
        Services.Push.SetLogLevel(PushLogLevel.Verbose, PushLogLevel.Fatal);
        CheckFirebaseIfReady().Forget();
    }

    public void AccessToFile() => Services.Permissions.Request(NotificationPermission, new PermissionCallbacks
    {
        PermissionGranted = name => App.Log.Info(name + " PermissionCallbacks_PermissionGranted"),
        PermissionDenied = name => App.Log.Info(name + " PermissionCallbacks_PermissionDenied"),
        PermissionDeniedAndDontAskAgain = name => App.Log.Info(name + " PermissionDeniedAndDontAskAgain"),
    });

    public async Task CheckFirebaseIfReady()
    {
        var messaging = Services.Messaging;
        var status = await messaging.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            firebaseReady = false;
            App.Log.Warning(string.Format("Could not resolve all Firebase dependencies: {0}", status));
            return;
        }

        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        firebaseReady = true;
        App.Log.Info("Firebase is ready for use.");
        Services.Push.Login(DataHolder.Instance.DeviceID);
        App.Log.Info("OneSignal UserId1:" + Services.Push.ExternalId);
    }

    /// <summary>The registration token is neither kept nor logged.</summary>
    public void OnTokenReceived(object? sender, string token)
    {
    }

    public void OnMessageReceived(object? sender, PushMessage e) => App.Log.Info("Message received from Firebase: " + e);

    /// <summary>No analytics event is sent.</summary>
    public void SendFirebaseEvent(string name, string parameterName, int value)
    {
    }

    /// <summary>The game sends no notification of its own.</summary>
    public void SendNotification(string userId, string message)
    {
    }

    // A removed copy still runs the start-up steps once before it goes.
    protected override void Awake()
    {
        PersistentSingleton.Claim(this);
        BackgroundLoad();
    }
}
