using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

/// <summary>Logs where a guided step waits for a press, in window pixels, so a stuck run shows what it waited for.</summary>
public static class TapPlace
{
    public static void Log(string what, Node place)
    {
        if (place.App is not { } app)
            return;
        var pixel = app.Camera.PixelOf(place);
        app.Log.Info($"{what}: tap at {pixel.X:0},{pixel.Y:0}.");
    }
}
