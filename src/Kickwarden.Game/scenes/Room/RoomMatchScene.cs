using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Scenes.Online;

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
        var screen = GameScene.Lay(scene);
        var match = MultiPlayerScene.Holder(screen);
        scene.Add(new Node("RoomMatch").With(match, new RoomMatchStart { match = match, hud = screen.Hud, player = screen.Player }));
    }
}
