namespace Kickwarden.Engine.Ui;

/// <summary>Space a layout keeps clear inside its node's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public static Padding All(float units) => new(units, units, units, units);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
