using Kickwarden.Engine;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The phone's services as this app reaches them. A host sets its own forms before the game starts; what it leaves
/// unset falls back to forms that need no device: the platform's opener and clipboard, a steady network, the
/// local push stand-in.
/// </summary>
public sealed class DeviceServices
{
    public IAppIntents? Intents { get; init; }
    public INetworkProbe Network { get; init; } = new SteadyNetwork();
    public IPushService Push { get; init; }
    public IMessagingService Messaging { get; init; }
    public IPermissionRequests Permissions { get; init; }

    public DeviceServices()
    {
        var local = new LocalPush();
        Push = local;
        Messaging = local;
        Permissions = local;
    }

    public static DeviceServices Of(App app) => app.Singletons.GetOrAdd(() => new DeviceServices());

    public static IAppIntents IntentsOf(App app) => Of(app).Intents ?? new PlatformIntents(app);
}
