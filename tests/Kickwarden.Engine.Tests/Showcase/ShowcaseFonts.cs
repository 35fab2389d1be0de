/*
 * Finds the font folder by climbing from the running program, then adds three weights to the app.
 */
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Loads the game's Vazirmatn files from the repository into an app.</summary>
public static class ShowcaseFonts
{
    public static void Load(App app)
    {
        var folder = FontFolder();
        foreach (var (weight, file) in new[] { (FontWeight.Regular, "Regular"), (FontWeight.Bold, "Bold"), (FontWeight.Black, "Black") })
        {
            // A weight the app already has is skipped, so loading twice into one app reads no file
            // again.
            if (!app.Fonts.Has(weight))
                app.Fonts.Add(weight, File.ReadAllBytes(Path.Combine(folder, $"Vazirmatn-{file}.ttf")));
        }
    }

    private static string FontFolder()
    {
        // Parent is null above the root, which ends the climb and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var fonts = Path.Combine(folder.FullName, "src", "Kickwarden.Game", "Resources", "fonts");
            if (Directory.Exists(fonts))
                return fonts;
        }

        throw new DirectoryNotFoundException("The game's fonts are not in any folder above this program.");
    }
}
