using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>The match screen's pieces that what drives a match needs: its views, result popup, leave panel, pitch and turn ball.</summary>
public sealed record MatchScreen(
    MatchParts Parts,
    ViewPlayerSide Player,
    OpponentSideView Opponent,
    OverallGameView Hud,
    ResultPanel ResultPanel,
    Node ResultPopup,
    GamePlayLeave Leave,
    SetArenaImages ArenaImages,
    Ballb Ball,
    Node Root);
