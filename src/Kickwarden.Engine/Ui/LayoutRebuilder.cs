using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

public static class LayoutRebuilder
{
    /// <summary>Lays out a subtree now rather than after this frame's updates, live or not.</summary>
    public static void ForceRebuild(Node root) => (root.App?.Ui.Layout ?? new LayoutPass()).Rebuild(root);
}
