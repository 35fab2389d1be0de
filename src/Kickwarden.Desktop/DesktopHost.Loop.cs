using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

public sealed unsafe partial class DesktopHost
{
    private volatile bool closing;
    private bool minimised;
    private bool shown;

    /// <summary>Plays frame after frame until the window closes or the game quits, then runs the quit callbacks.</summary>
    private void Play()
    {
        // Ctrl+C in a terminal, or a system shutting down, closes the game as its window's close button would.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        var pacer = new FramePacer();
        while (!Closing)
        {
            PumpEvents();
            app.Tick(pacer.BeginFrame());
            if (Closing)
                break;
            if (minimised)
            {
                pacer.Idle();
                continue;
            }

            Present();
            pacer.WaitForNextFrame(app.TargetFrameRate);
        }

        app.Quit();
    }

    /// <summary>One frame as the loop plays it, with no wait for the next: for a program that paces frames itself.</summary>
    internal void Frame(double seconds)
    {
        PumpEvents();
        app.Tick(seconds);
        if (!minimised)
            Present();
    }

    private void Present()
    {
        surface.Present(app);
        if (!shown)
        {
            // Shown only once there is a picture, so the window never flashes white.
            SDL_ShowWindow(window);
            shown = true;
        }
    }

    private bool Closing => closing || platform.QuitRequested;

    private void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        closing = true;
    }

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    RefreshScreen();
                    break;
                // Some window systems only hide a minimised window, and say so in no other way.
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    SetMinimised(false);
                    break;
                // Losing focus is no pause: two windows side by side must be able to play each other.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    break;
                default:
                    HandleInput(e);
                    break;
            }
        }
    }

    /// <summary>Minimising is the app's pause: the clock stops, the sound goes quiet and nothing is drawn.</summary>
    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        app.Pause(value);
        audio?.Pause(value);
    }
}
