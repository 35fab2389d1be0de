/*
 * Checks how KeyMap.From turns an SDL key code and its modifiers into the game's Key, and which
 * keys KeyMap.Repeats lets act again while held. Key.None marks a press that is no game key, such
 * as a plain A, which text input handles.
 */
using Kickwarden.Engine.Input;
using SDL;

namespace Kickwarden.Desktop.Tests;

public sealed class KeyMapTests
{
    /// <summary>
    /// V, C and A become commands only with Ctrl or the GUI key, and Num Lock or Shift does not
    /// disturb Enter or Backspace. L and J are letters with a Key of their own, kept under Shift in
    /// the J row but lost under Ctrl in the L row.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, SDL_Keymod.SDL_KMOD_NONE, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_NUM, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_LSHIFT, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LGUI, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_C, SDL_Keymod.SDL_KMOD_RCTRL, Key.Copy)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL, Key.SelectAll)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LSHIFT, Key.None)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_NONE, Key.None)]
    [InlineData(SDL_Keycode.SDLK_F5, SDL_Keymod.SDL_KMOD_NONE, Key.None)]
    [InlineData(SDL_Keycode.SDLK_L, SDL_Keymod.SDL_KMOD_NONE, Key.L)]
    [InlineData(SDL_Keycode.SDLK_J, SDL_Keymod.SDL_KMOD_LSHIFT, Key.J)]
    [InlineData(SDL_Keycode.SDLK_L, SDL_Keymod.SDL_KMOD_LCTRL, Key.None)]
    public void Keys_become_the_games_keys_and_letters_are_left_to_text_input(SDL_Keycode key, SDL_Keymod modifiers, Key expected)
    {
        Assert.Equal(expected, KeyMap.From(key, modifiers));
    }

    /// <summary>
    /// Holding Backspace or Left moves on through the text, while Escape and Back must act once per
    /// press, or one long press could go back several times.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.Back, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Backspace, true)]
    [InlineData(Key.Left, true)]
    [InlineData(Key.L, false)]
    public void Held_editing_keys_repeat_but_the_back_key_does_not(Key key, bool repeats)
    {
        Assert.Equal(repeats, KeyMap.Repeats(key));
    }
}
