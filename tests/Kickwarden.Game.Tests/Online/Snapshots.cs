namespace Kickwarden.Game.Tests.Online;

/// <summary>Pictures of a match taken once each, a set time after the moment they wait for.</summary>
internal sealed class Snapshots
{
    private readonly Dictionary<string, double> due = [];
    private readonly HashSet<string> taken = [];

    public void Once(string name, OnlinePair.Side side, Func<bool> moment, double after = 0.6)
    {
        if (taken.Contains(name))
            return;
        if (!due.TryGetValue(name, out var at))
        {
            bool now;
            using (side.Player.App.Enter())
                now = moment();
            if (now)
                due[name] = side.Player.Elapsed + after;
            return;
        }

        if (side.Player.Elapsed < at)
            return;
        taken.Add(name);
        side.Player.Screenshot(name);
    }
}
