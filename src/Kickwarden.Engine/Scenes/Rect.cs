/*
 * Holds a corner and a size and derives the other edges; Node.Rect sets that corner relative to
 * the pivot, so a 100 by 100 node with a centred pivot gives (-50, -50, 100, 100).
 */
using System.Numerics;

namespace Kickwarden.Engine.Scenes;

/// <summary>An axis-aligned rectangle with y up: <see cref="Y"/> is the bottom edge.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Bottom => Y;
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Touching edges count: spans 0 to 10 and 10 to 20 overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;
}
