using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Online.Room.Match;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Room;

/// <summary>
/// A match over the room path, opened only by name: the match screen with the room's match client, which searches
/// for a room at once and plays the bot's match when nobody comes.
/// </summary>
public static class RoomMatchScene
{
    public const string Name = "RoomMatch";

    public static void Build(Scene scene)
    {
        var views = GameScene.Lay(scene);
        var match = new MultiPlayer
        {
            viewPlayerSide = views.Player,
            opponentSideView = views.Opponent,
            overallGameViews = views.Hud,
            resultPanel = views.ResultPanel,
            resultPopup = views.ResultPopup,
        };
        scene.Add(new Node("RoomMatch").With(match, new RoomMatchStart { match = match, hud = views.Hud, player = views.Player }));
    }
}
