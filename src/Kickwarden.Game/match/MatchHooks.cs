using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Match;

/// <summary>
/// What the match asks of the subsystems above it: the first-match hints and the training guide (the tutorial),
/// the card preview and the older card pages (the menus), the rewarded video (the store) and the online leave.
/// Each connects its part while it lives; an unconnected call does nothing.
/// </summary>
public sealed class MatchHooks
{
    /// <summary>Shows the hint step of that name, once a run.</summary>
    public Action<string>? OpenStep { get; set; }

    /// <summary>Hides the hint step of that name.</summary>
    public Action<string>? CloseStep { get; set; }

    /// <summary>Opens the enlarged card preview showing the picture.</summary>
    public Action<Sprite?>? OpenPreview { get; set; }

    /// <summary>Starts the training guide of a training match.</summary>
    public Action? SetupTraining { get; set; }

    /// <summary>The training guide's phase; none outside a training match.</summary>
    public Func<TrainingPhase>? CurrentTrainingPhase { get; set; }

    /// <summary>Tells the training guide that a dealt card landed, a card was tapped, an ability was chosen.</summary>
    public Action? PlayerCardSet { get; set; }

    public Action? PlayerCardDropped { get; set; }
    public Action? AbilitySelected { get; set; }

    /// <summary>The older pre-match dealing panel: a tapped hand card, by its card, place and tile.</summary>
    public Action<Card, int, Node>? SelectDealingCard { get; set; }

    /// <summary>The same for a card tapped again, with the tile's swap-candidate flag.</summary>
    public Action<Card, int, Node, bool>? ReselectDealingCard { get; set; }

    /// <summary>The older card page shows the tapped tile enlarged.</summary>
    public Action<Node>? ShowCardOnPage { get; set; }

    /// <summary>Starts the ad network, asking for a rewarded video at once when true.</summary>
    public Action<bool>? InitAds { get; set; }

    public Action? RequestRewardedVideo { get; set; }
    public Action? ShowRewardedVideo { get; set; }

    /// <summary>Raised, always with -1, each time a rewarded video is rewarded, closed or fails.</summary>
    public event Action<int>? AdManagerAction;

    /// <summary>Gives up the online match now being played.</summary>
    public Action? LeaveOnlineMatch { get; set; }

    public static MatchHooks Of(App app) => app.Singletons.GetOrAdd(() => new MatchHooks());

    /// <summary>The ad wrapper's report of a rewarded video.</summary>
    public void ReportAd(int code) => AdManagerAction?.Invoke(code);
}
