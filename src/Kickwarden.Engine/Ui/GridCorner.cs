namespace Kickwarden.Engine.Ui;

/// <summary>The corner a grid's first cell sits in; upper right for a right-to-left grid.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
