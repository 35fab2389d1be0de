using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>Whether a screen's root takes touches: the tutorial blocks the screen under it and gives it back.</summary>
public static class TouchReceiver
{
    public static void Set(Node root, bool takesTouches)
    {
        var canvas = root.GetComponent<Canvas>() ?? root.Add(new Canvas());
        canvas.TakesInput = takesTouches;
    }

    public static bool Takes(Node root) => root.GetComponent<Canvas>() is not { TakesInput: false };
}
