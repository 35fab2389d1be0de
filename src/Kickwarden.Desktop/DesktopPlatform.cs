using System.Diagnostics;
using System.Reflection;
using Kickwarden.Engine;
using Kickwarden.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>The desktop's forms of the phone's services: SDL's clipboard and text input, the system's browser.</summary>
public sealed unsafe class DesktopPlatform : IPlatform
{
    /// <summary>The game's own links, which open a place inside the game rather than a browser.</summary>
    public const string GameScheme = "kickwarden";

    private SDL_Window* window;
    private Log? log;

    /// <summary>Takes its version from the assembly given, which should be the app's own.</summary>
    public DesktopPlatform(Assembly versionSource)
    {
        var version = versionSource.GetName().Version ?? new Version(1, 0, 0);
        VersionCode = VersionCodeOf(version);
        VersionName = $"{version.Major}.{version.Minor}.{Math.Max(0, version.Build)}";
    }

    /// <summary>Binds the platform to the window that the host opened, or unbinds it (null) as the window goes.</summary>
    internal void Bind(SDL_Window* boundWindow, Log? boundLog)
    {
        window = boundWindow;
        log = boundLog;
    }

    public int VersionCode { get; }
    public string VersionName { get; }

    /// <summary>Set once the game asked to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised for a link of the game's own scheme, on the main thread.</summary>
    public event Action<Uri>? DeepLinkOpened;

    /// <summary>1.2.3 becomes 10203, so that every later release has a larger code.</summary>
    public static int VersionCodeOf(Version version) =>
        version.Major * 10000 + version.Minor * 100 + Math.Max(0, version.Build);

    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme == GameScheme)
        {
            DeepLinkOpened?.Invoke(link);
            return;
        }

        if (BrowserLaunch.Command(url, BrowserLaunch.CurrentSystem()) is not { } command)
        {
            Warn($"Not opening '{url}': only web addresses and the game's own links open.");
            return;
        }

        try
        {
            using var browser = Process.Start(command);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Warn($"Could not open '{url}': {error.Message}");
        }
    }

    public string GetClipboard() => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Warn($"Could not set the clipboard: {SDL_GetError()}");
    }

    public void SetTextInput(bool active)
    {
        if (window is null)
            return;
        if (active)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Quit() => QuitRequested = true;

    private void Warn(string message)
    {
        if (log is null)
            Console.Error.WriteLine($"warning: {message}");
        else
            log.Warning(message);
    }
}
