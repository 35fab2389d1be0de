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
}
