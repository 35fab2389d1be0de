using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// The view onto the canvas. Flat (orthographic) by default; in perspective, nodes turned about x or y
/// foreshorten as a card does when flipped in the hand.
/// </summary>
public sealed class Camera
{
    /// <summary>World units span this many to the screen's height, as a phone camera of size 5 shows.</summary>
    public const float UnitsPerScreenHeight = 10;

    /// <summary>The view's distance in screen heights, that of a 60 degree field of view.</summary>
    private const float DistanceInHeights = 0.866f;

    private readonly Screen screen;

    internal Camera(Screen screen) => this.screen = screen;

    public bool Orthographic { get; set; } = true;

    /// <summary>Canvas units in one world unit.</summary>
    public float WorldUnit => screen.CanvasSize.Y / UnitsPerScreenHeight;

    /// <summary>The window pixel at which a node's centre is drawn.</summary>
    public Vector2 PixelOf(Scenes.Node node)
    {
        var matrix = SceneOrder.DrawingMatrix(this, node.WorldMatrix);
        var centre = SceneOrder.DrawingBounds(node.Rect);
        var point = matrix.MapPoint(new SKPoint(centre.MidX, centre.MidY));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The matrix that maps a node's own plane to window pixels.</summary>
    public SKMatrix Project(Matrix4x4 world)
    {
        var height = screen.CanvasSize.Y;
        var centre = screen.CanvasSize / 2;
        var s = screen.Scale;
        var inverseDistance = Orthographic ? 0 : 1 / (height * DistanceInHeights);
        // The node's plane point (x, y) lands at X, Y, Z on the canvas; perspective divides by w = 1 + Z / d.
        var wx = world.M13 * inverseDistance;
        var wy = world.M23 * inverseDistance;
        var wt = 1 + world.M43 * inverseDistance;
        return new SKMatrix(
            s * (world.M11 + centre.X * wx),
            s * (world.M21 + centre.X * wy),
            s * (world.M41 + centre.X * (wt - 1)),
            s * (height * wx - world.M12 - centre.Y * wx),
            s * (height * wy - world.M22 - centre.Y * wy),
            s * (height * wt - world.M42 - centre.Y * (wt - 1)),
            wx,
            wy,
            wt);
    }
}
