namespace Kickwarden.Engine.Text;

/// <summary>Where each line sits across the box.</summary>
public enum TextAlign
{
    /// <summary>The side a line begins on: right for right-to-left text, left otherwise.</summary>
    Start,
    Left,
    Centre,
    Right,
}
