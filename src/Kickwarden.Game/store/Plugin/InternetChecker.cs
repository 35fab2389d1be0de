using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The one connectivity poller of the run, turned into flags: a lost connection, a high ping, and a VPN, which the
/// menu and the room-path matchmaking read. A restored connection clears all three.
/// </summary>
public sealed class InternetChecker : Component
{
    public const int PingThresholdMs = 200;
    public const int PingRounds = 3;
    public const float PingRoundSeconds = 5;
    public const float PollSeconds = 15;

    /// <summary>The only country the VPN flag takes for home, compared exactly.</summary>
    public const string HomeCountry = "Iran";

    public static InternetChecker? instance => PersistentSingleton.Instance<InternetChecker>();

    public InternetCheck? internetCheck { get; private set; }
    public bool connectionLostShown { get; private set; }
    public bool highPingShown { get; private set; }
    public bool vpnDetected { get; private set; }

    private bool claimed;

    /// <summary>The host pinged: the setting, or the game server's own host.</summary>
    public string PingTarget
    {
        get
        {
            var setting = App.Settings.Get<ServiceSettings>().PingTarget;
            return setting.Length > 0 ? setting : new Uri(App.GameServerAddress("")).Host;
        }
    }

    protected override void Awake() => claimed = PersistentSingleton.Claim(this);

    protected override void Start()
    {
        if (!claimed)
            return;
        internetCheck = new InternetCheck(App, PingTarget, PingThresholdMs, PingRounds, PingRoundSeconds, PollSeconds);
        internetCheck.OnConnectionLost += () => connectionLostShown = true;
        internetCheck.OnConnectionRestored += () => connectionLostShown = highPingShown = vpnDetected = false;
        internetCheck.OnHighPingDetected += () => highPingShown = true;
        internetCheck.OnCountryDetected += country =>
        {
            if (!vpnDetected && country.country != HomeCountry)
                vpnDetected = true;
        };
        internetCheck.StartCheckingAsync();
    }

    protected override void OnDestroy()
    {
        if (claimed)
            internetCheck?.StopChecking();
    }
}
