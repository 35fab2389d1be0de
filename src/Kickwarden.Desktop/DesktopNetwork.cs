using System.Net.NetworkInformation;
using Kickwarden.Engine;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Desktop;

/// <summary>The desktop's network: the system's reachability, and real pings on a worker, answered on the main thread.</summary>
public sealed class DesktopNetwork(App app) : INetworkProbe
{
    private const int PingTimeOutMs = 4000;

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public PingProbe StartPing(string address)
    {
        var probe = new PingProbe();
        Measure(address).ContinueWith(done => app.Post(() => probe.Finish(done.Result)), TaskScheduler.Default);
        return probe;
    }

    // A failed ping, or one with no answer in time, reads as -1.
    private static async Task<int> Measure(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, PingTimeOutMs).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)Math.Min(int.MaxValue, reply.RoundtripTime) : -1;
        }
        catch (Exception error) when (error is PingException or ArgumentException or InvalidOperationException
            or System.Net.Sockets.SocketException)
        {
            return -1;
        }
    }
}
