using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Online.MultiPlayer.View;

/// <summary>
/// Holds the online-match scene's three match-screen views, for the online match to take when the hands are
/// exchanged, and the result popup it opens at the end. It plays no part of its own.
/// </summary>
public sealed class MultiPlayer : Component
{
    /// <summary>The one created last, while its scene stands.</summary>
    public static MultiPlayer? Instance =>
        Engine.App.CurrentOrNull?.Singletons.Get<MultiPlayer>() is { Node.IsDestroyed: false } live ? live : null;

    public required ViewPlayerSide viewPlayerSide { get; init; }
    public required OpponentSideView opponentSideView { get; init; }
    public required OverallGameView overallGameViews { get; init; }

    /// <summary>The end-of-match popup's veil, shown before the popup fills.</summary>
    public required Node resultPopup { get; init; }

    public ViewPlayerSide Vps() => viewPlayerSide;

    public OpponentSideView Osv() => opponentSideView;

    public OverallGameView Ogv() => overallGameViews;

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(App.Singletons.Get<MultiPlayer>(), this))
            App.Singletons.Clear(this);
    }
}
