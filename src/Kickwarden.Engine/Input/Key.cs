namespace Kickwarden.Engine.Input;

public enum Key
{
    None,
    Escape,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Paste,
    Copy,
    SelectAll,
    /// <summary>Letter keys that developer shortcuts listen for; typing reaches a field as text, not as these.</summary>
    J,
    L,
}
