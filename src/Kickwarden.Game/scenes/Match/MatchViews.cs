using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>The match screen's views, for a scene that drives them itself.</summary>
public sealed record MatchViews(
    ViewPlayerSide Player,
    OpponentSideView Opponent,
    OverallGameView Hud,
    ResultPanel ResultPanel,
    Node ResultPopup,
    Ballb Ball);
