using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>The menu scene: for now its backdrop alone.</summary>
public static class MenuScene
{
    public const string Name = "MenuScene";

    public static void Build(Scene scene) => scene.Add(new Node("Menu").Stretch().With(UiKit.Backdrop("menu")));
}
