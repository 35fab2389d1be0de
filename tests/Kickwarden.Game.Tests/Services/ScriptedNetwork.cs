/*
 * Stands in for the network in tests: StartPing finishes its probe at once when PingMs is set, and
 * otherwise parks it until AnswerAll finishes the parked ones.
 */
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Tests.Services;

/// <summary>A network whose reachability and ping times the test sets; a null time leaves pings unanswered.</summary>
internal sealed class ScriptedNetwork : INetworkProbe
{
    private readonly List<PingProbe> waiting = [];

    public bool Reachable { get; set; } = true;
    public int? PingMs { get; set; }
    public int Pings { get; private set; }
    public List<string> Targets { get; } = [];

    public bool IsReachable => Reachable;

    public PingProbe StartPing(string address)
    {
        Pings++;
        Targets.Add(address);
        var probe = new PingProbe();
        if (PingMs is { } time)
            probe.Finish(time);
        else
            waiting.Add(probe);
        return probe;
    }

    /// <summary>
    /// Uses PingMs as it is now, or -1 while it is still null, then empties the list so no probe is
    /// finished twice.
    /// </summary>
    public void AnswerAll()
    {
        waiting.ForEach(probe => probe.Finish(PingMs ?? -1));
        waiting.Clear();
    }
}
