using Kickwarden.Engine;
using Kickwarden.Game.Menus.Profile;

namespace Kickwarden.Desktop;

/// <summary>
/// Shows the embedded server's text messages, such as a login code, in the game window, as a phone shows an SMS.
/// The server sends from its own threads, before or after the game's app exists.
/// </summary>
public sealed class TextMessageRelay
{
    private App? app;

    public void Attach(App game) => Volatile.Write(ref app, game);

    public void Deliver(string message)
    {
        if (Volatile.Read(ref app) is { } game)
            PhoneInbox.Deliver(game, message);
    }
}
