using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kickwarden.Desktop;

/// <summary>
/// How an address is handed to the system's browser: only web addresses, always as one argument, never through a shell.
/// </summary>
public static class BrowserLaunch
{
    /// <summary>The command that opens the address, or null for anything but an absolute http or https address.</summary>
    public static ProcessStartInfo? Command(string url, OSPlatform system)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
            return null;
        var address = uri.AbsoluteUri;
        if (system == OSPlatform.Windows)
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var opener = new ProcessStartInfo(system == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        opener.ArgumentList.Add(address);
        return opener;
    }

    public static OSPlatform CurrentSystem() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
