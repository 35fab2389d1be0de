using Kickwarden.Engine;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>
/// The desktop's stand-in for the phone's text messages: a message the local server "sends", such as a login code,
/// shows in the game as a notice for a while. The game itself sends no text messages.
/// </summary>
public static class PhoneInbox
{
    /// <summary>Seconds a message stays on screen, long enough to read and type a code.</summary>
    public const float ShowSeconds = 12;

    /// <summary>The heading a message shows under, as a phone names its sender.</summary>
    public const string Sender = "پیامک";

    /// <summary>Shows the message on the app's main thread; safe to call from any thread.</summary>
    public static void Deliver(App app, string message)
    {
        ArgumentNullException.ThrowIfNull(app);
        app.Post(() => ToastCanvas.Instance?.ShowToast(Sender + ": " + message, ShowSeconds, isError: false));
    }
}
