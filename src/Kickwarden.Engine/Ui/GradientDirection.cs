namespace Kickwarden.Engine.Ui;

public enum GradientDirection
{
    /// <summary>From the first colour at the top to the last at the bottom.</summary>
    Vertical,

    /// <summary>From the first colour at the left to the last at the right.</summary>
    Horizontal,
}
