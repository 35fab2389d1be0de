using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// The intents on a host with no store apps: web addresses go to the platform's opener, a shared text to the
/// clipboard. Anything but an http or https address is refused.
/// </summary>
public sealed class PlatformIntents(App app) : IAppIntents
{
    public bool View(string address)
    {
        if (!GameServerAddress.IsWebAddress(address))
            return false;
        app.Platform.OpenUrl(address);
        return true;
    }

    public bool Edit(string address, string storePackage) => View(address);

    public void ShareText(string message) => app.Platform.SetClipboard(message);
}
