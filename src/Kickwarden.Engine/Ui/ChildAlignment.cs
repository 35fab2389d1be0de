using System.Numerics;

namespace Kickwarden.Engine.Ui;

/// <summary>Where a layout puts its children when they take less room than it has.</summary>
public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class ChildAlignmentExtensions
{
    /// <summary>The share of the spare room that goes before the children: x from the left, y from the top.</summary>
    public static Vector2 Share(this ChildAlignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
