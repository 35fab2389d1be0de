using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Gives its node and everything below it a place of its own in the stacking order, wherever the node sits in the
/// tree (see <see cref="Rendering.SceneOrder"/>), and can stop that part taking the pointer.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw above and take the pointer first, nested or not; equal orders keep tree order.</summary>
    public int SortOrder { get; set; }

    /// <summary>When off, presses go through this canvas, and the canvases nested in it, to whatever lies below.</summary>
    public bool TakesInput { get; set; } = true;
}
