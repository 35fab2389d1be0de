/*
 * Lays out a test screen for the room connection: a column with a news line and two buttons, and a
 * node that carries the `TestSocket`, a `ClientTest` and the `HarnessPanel` joining them.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Online.Room.Harness;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Room;

/// <summary>A developer's screen for the room path, opened only by name: one room player with a connect and a move button.</summary>
public static class RoomHarnessScene
{
    public const string Name = "RoomHarness";
    public const string TitleText = "آزمایش اتاق";
    public const string ConnectText = "اتصال";
    public const string MoveText = "حرکت";

    public static void Build(Scene scene)
    {
        var harness = new TestSocket();
        var page = UiKit.Column(Theme.Gap * 2,
            UiKit.Picture("mascot/point").Sized(320, 320),
            UiKit.Heading(TitleText),
            UiKit.Text("", Theme.Prose with { Align = Engine.Text.TextAlign.Centre }, out var news).Named("News").Sized(Theme.ContentWidth, 120),
            UiKit.MainButton(ConnectText, out var connect).Named("Connect"),
            UiKit.SecondButton(MoveText, out var move).Named("Move"));
        // The same `harness` instance is attached to the node and given to the panel, so the
        // buttons act on the socket that lives in the scene. The panel's references are set in its
        // initialiser, before its `Awake` uses them.
        scene.Add(new Node("RoomHarness").Stretch()
            .With(UiKit.Backdrop("search"), UiKit.Safe(page))
            .With(harness, new ClientTest())
            .With(new HarnessPanel { harness = harness, connectButton = connect, moveButton = move, news = news }));
    }
}
