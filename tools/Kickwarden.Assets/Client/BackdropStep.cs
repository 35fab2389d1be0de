/*
 * Saves five backdrops of one size and quality by handing the drawing methods of Backdrops to
 * ClientPictures, then writes their sheet.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>Painted full-screen backdrops at the 1080 by 1920 reference size, quiet enough to carry the UI.</summary>
internal sealed class BackdropStep : IAssetStep
{
    /// <summary>
    /// Backdrops takes its size from these two constants but also uses fixed positions, such as
    /// lamps at x 120 and 960, so a new size means going over those drawings too.
    /// </summary>
    public const int Width = 1080;
    public const int Height = 1920;
    private const int Quality = 80;

    public string Name => "backdrops";

    public void Run()
    {
        using var pictures = new ClientPictures("backdrops");
        pictures.Save("backdrops/menu.webp", Width, Height, Backdrops.Menu, Quality);
        pictures.Save("backdrops/splash.webp", Width, Height, canvas => Backdrops.Burst(canvas, SKColor.Parse("#2D56B8"),
            Palette.Gold), Quality);
        pictures.Save("backdrops/store.webp", Width, Height, canvas => Backdrops.Burst(canvas, SKColor.Parse("#6F3FD0"),
            SKColor.Parse("#FF5CE1")), Quality);
        pictures.Save("backdrops/search.webp", Width, Height, Backdrops.Search, Quality);
        pictures.Save("backdrops/match.webp", Width, Height, Backdrops.Match, Quality);
        pictures.WriteSheet(5, 480);
    }
}
