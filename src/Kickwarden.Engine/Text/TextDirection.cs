namespace Kickwarden.Engine.Text;

/// <summary>The base direction of a text.</summary>
public enum TextDirection
{
    /// <summary>Right to left when the first letter with a direction is right-to-left, else left to right.</summary>
    Auto,
    LeftToRight,
    RightToLeft,
}
