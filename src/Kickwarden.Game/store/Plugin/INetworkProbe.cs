namespace Kickwarden.Game.Store.Plugin;

/// <summary>The device's network as the connectivity checker sees it.</summary>
public interface INetworkProbe
{
    /// <summary>Whether the device reports any network as reachable.</summary>
    bool IsReachable { get; }

    /// <summary>Starts a ping; the probe finishes later, on the main thread.</summary>
    PingProbe StartPing(string address);
}
