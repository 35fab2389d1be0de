namespace Kickwarden.Engine.Platform;

/// <summary>What the host device offers the app: the desktop window, or a stand-in for tests.</summary>
public interface IPlatform
{
    /// <summary>The installed build's version code.</summary>
    int VersionCode { get; }

    string VersionName { get; }

    /// <summary>Opens an address in the system's browser or store; only http, https and the game's own links.</summary>
    void OpenUrl(string url);

    string GetClipboard();

    void SetClipboard(string text);

    /// <summary>Asks for the on-screen keyboard or the window's text input while an input field has focus.</summary>
    void SetTextInput(bool active);

    void Quit();
}
