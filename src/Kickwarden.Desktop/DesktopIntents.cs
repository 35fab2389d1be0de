using System.Diagnostics;
using Kickwarden.Engine;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Desktop;

/// <summary>
/// The phone's intents on the desktop: store pages and links open in the system's browser (http and https only),
/// and a shared text goes to the clipboard, with a toast that says so.
/// </summary>
public sealed class DesktopIntents(App app) : IAppIntents
{
    public const string CopiedNote = "متن کپی شد؛ هر جا خواستی بچسبانش.";
    private const float NoteSeconds = 2;

    public bool View(string address)
    {
        if (BrowserLaunch.Command(address, BrowserLaunch.CurrentSystem()) is not { } command)
            return false;
        try
        {
            using var browser = Process.Start(command);
            return true;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            app.Log.Warning($"Could not open '{address}': {error.Message}");
            return false;
        }
    }

    /// <summary>No store app stands on the desktop: its page opens in the browser.</summary>
    public bool Edit(string address, string storePackage) => View(address);

    public void ShareText(string message)
    {
        app.Platform.SetClipboard(message);
        ToastCanvas.Instance?.ShowToast(CopiedNote, NoteSeconds, isError: false);
    }
}
