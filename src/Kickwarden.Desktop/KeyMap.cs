using Kickwarden.Engine.Input;
using SDL;

namespace Kickwarden.Desktop;

/// <summary>The keyboard keys the game listens for, from SDL's key codes.</summary>
public static class KeyMap
{
    /// <summary>The game's key for a press, or <see cref="Key.None"/> for one it ignores: letters come as text.</summary>
    public static Key From(SDL_Keycode key, SDL_Keymod modifiers)
    {
        var control = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_V when control => Key.Paste,
            SDL_Keycode.SDLK_C when control => Key.Copy,
            SDL_Keycode.SDLK_A when control => Key.SelectAll,
            SDL_Keycode.SDLK_J when !control => Key.J,
            SDL_Keycode.SDLK_L when !control => Key.L,
            _ => Key.None,
        };
    }

    /// <summary>Whether holding the key down should repeat it; a held back key must not close one panel after another.</summary>
    public static bool Repeats(Key key) => key is not (Key.Escape or Key.Back or Key.Enter or Key.J or Key.L);
}
