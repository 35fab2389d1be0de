using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Online.MultiPlayer.View;

/// <summary>
/// The online match screen's holder of its three views, the result popup and the turn display. The hub's online match
/// takes them when the hands are exchanged and plays no part of this component's own; on the room path the same
/// component is the match client, which shows the referee's decisions (<see cref="Begin"/>).
/// </summary>
public sealed partial class MultiPlayer : Component
{
    /// <summary>The one created last, while its scene stands.</summary>
    public static MultiPlayer? Instance =>
        Engine.App.CurrentOrNull?.Singletons.Get<MultiPlayer>() is { Node.IsDestroyed: false } live ? live : null;

    public required ViewPlayerSide viewPlayerSide { get; init; }
    public required OpponentSideView opponentSideView { get; init; }
    public required OverallGameView overallGameViews { get; init; }

    /// <summary>The end-of-match popup's veil, shown before the popup fills.</summary>
    public required Node resultPopup { get; init; }

    /// <summary>What the screen shows when a turn is handed over, for whichever match drives it.</summary>
    public TurnDisplay TurnDisplay => turnDisplay ??= new TurnDisplay(viewPlayerSide, viewPlayerSide, opponentSideView, overallGameViews);

    private TurnDisplay? turnDisplay;

    public ViewPlayerSide Vps() => viewPlayerSide;

    public OpponentSideView Osv() => opponentSideView;

    public OverallGameView Ogv() => overallGameViews;

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(App.Singletons.Get<MultiPlayer>(), this))
            App.Singletons.Clear(this);
        if (client is { } room)
            Unsubscribe(room);
    }
}
