namespace Kickwarden.Game.Store.Plugin;

/// <summary>The network of a host that has no probe of its own: always reachable, every ping answered at once.</summary>
public sealed class SteadyNetwork : INetworkProbe
{
    public bool IsReachable => true;

    public PingProbe StartPing(string address)
    {
        var probe = new PingProbe();
        probe.Finish(0);
        return probe;
    }
}
