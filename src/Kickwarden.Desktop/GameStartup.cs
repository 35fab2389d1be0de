using Kickwarden.Engine;

namespace Kickwarden.Desktop;

/// <summary>Where the desktop build meets the game: its start-up, embedded server and scenes are wired in here.</summary>
public static class GameStartup
{
    public static void Configure(App app, DesktopOptions options)
    {
    }
}
