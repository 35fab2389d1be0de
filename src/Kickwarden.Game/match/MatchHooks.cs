using Kickwarden.Engine;

namespace Kickwarden.Game.Match;

/// <summary>
/// What the match asks of the first-match hints, which the tutorial connects while they live. Unconnected, the
/// calls do nothing.
/// </summary>
public sealed class MatchHooks
{
    /// <summary>Shows the hint step of that name, once a run.</summary>
    public Action<string>? OpenStep { get; set; }

    /// <summary>Hides the hint step of that name.</summary>
    public Action<string>? CloseStep { get; set; }

    public static MatchHooks Of(App app) => app.Singletons.GetOrAdd(() => new MatchHooks());
}
