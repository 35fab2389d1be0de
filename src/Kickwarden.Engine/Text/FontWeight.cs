namespace Kickwarden.Engine.Text;

/// <summary>The faces a <see cref="FontLibrary"/> holds: prose, buttons, headings and numbers.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Black,
}
