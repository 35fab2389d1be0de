using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.View;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Online;

/// <summary>
/// The online match: the match screen on the chosen arena's pitch, its views held for the online match, which the
/// hub client's object brings from the matchmaking scene, and the leave panel's give-up wired to it.
/// </summary>
public static class MultiPlayerScene
{
    public static void Build(Scene scene)
    {
        var match = GameScene.Lay(scene);
        if (DataHolder.Instance.GameData.GetSelectedArena() is { } arena)
            match.ArenaImages.SetImages(arena.tblKickwardePlanet_ID);
        match.Root.Add(Holder(match));
        MatchHooks.Of(scene.App).LeaveOnlineMatch = () => NS_GameSocket.instance?.IleftGame().Forget();
    }

    /// <summary>The holder of the screen's views, for the hub's online match and the room path's match client alike.</summary>
    public static MultiPlayer Holder(MatchScreen match) => new()
    {
        viewPlayerSide = match.Player,
        opponentSideView = match.Opponent,
        overallGameViews = match.Hud,
        resultPopup = match.ResultPopup,
    };
}
