/*
 * Turns the SDL events that the event pump does not handle itself into calls on the app's input.
 * PumpEvents passes each of them to HandleInput, which plays the left button as a single finger,
 * forwards the wheel and typed text, and leaves key presses to KeyDown. Mouse positions go through
 * Pixel, which relies on RefreshScreen keeping pixelDensity current.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Kickwarden.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

public sealed unsafe partial class DesktopHost
{
    /// <summary>The left button is the finger: pointer 0, as a phone's first touch.</summary>
    private const int PointerId = 0;

    /// <summary>
    /// Set from a left press to its release. Moves and releases count only while it is set, so
    /// hovering never reaches the app as a drag.
    /// </summary>
    private bool pointerHeld;

    private void HandleInput(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                pointerHeld = true;
                app.Input.PointerDown(PointerId, Pixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when pointerHeld:
                app.Input.PointerMove(PointerId, Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && pointerHeld:
                pointerHeld = false;
                app.Input.PointerUp(PointerId, Pixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports both axes with their signs reversed, so multiplying by
                // -1 restores them: (0, -1) becomes (0, 1).
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                app.Input.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                KeyDown(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((IntPtr)e.text.text) is { Length: > 0 } text)
                    app.Input.TextTyped(text);
                break;
        }
    }

    private void KeyDown(in SDL_KeyboardEvent key)
    {
        var pressed = KeyMap.From(key.key, key.mod);
        // Auto-repeats of a held key pass only where KeyMap.Repeats allows them, and that goes for
        // paste too.
        if (pressed == Key.None || (key.repeat && !KeyMap.Repeats(pressed)))
            return;
        // A paste arrives as typed text, which every text field already takes.
        if (pressed == Key.Paste)
        {
            if (platform.GetClipboard() is { Length: > 0 } clipboard)
                app.Input.TextTyped(clipboard);
            return;
        }

        app.Input.KeyPressed(pressed);
    }

    /// <summary>SDL gives the mouse in window points; the app works in pixels.</summary>
    private Vector2 Pixel(float x, float y) => new(x * pixelDensity, y * pixelDensity);
}
