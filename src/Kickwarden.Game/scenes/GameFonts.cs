/*
 * Switches the app's fonts to Persian digits and adds three weights from packaged files, throwing
 * at the first one missing. GameSetup.Install calls it before registering or opening any scene.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Text;

namespace Kickwarden.Game.Scenes;

/// <summary>Loads the packaged Vazirmatn weights into an app, drawing every number in Persian digits.</summary>
public static class GameFonts
{
    public static void Load(App app)
    {
        app.Fonts.Digits = Digits.Persian;
        foreach (var (weight, file) in new[] { (FontWeight.Regular, "Regular"), (FontWeight.Bold, "Bold"), (FontWeight.Black, "Black") })
        {
            // A weight already present is kept, so a repeated call neither reads nor adds it
            // again.
            if (app.Fonts.Has(weight))
                continue;
            var bytes = app.Resources.Read($"fonts/Vazirmatn-{file}.ttf")
                        ?? throw new FileNotFoundException($"The packaged font Vazirmatn-{file} is missing.");
            app.Fonts.Add(weight, bytes);
        }
    }
}
