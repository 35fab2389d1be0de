using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>
/// The footer's four tab icons. The card and store icons come in layers that the menu animates:
/// three cards that fan out, and a basket whose small balls drop in.
/// </summary>
internal sealed class FooterStep : IAssetStep
{
    public string Name => "footer";

    public void Run()
    {
        using var pictures = new ClientPictures("footer");
        pictures.Save("footer/home.webp", 220, 220, FooterArt.Home);
        pictures.Save("footer/profile.webp", 220, 220, FooterArt.Profile);
        pictures.Save("footer/cards-left.webp", 130, 170, canvas => FooterArt.Card(canvas, SKColor.Parse("#2F8CFF")));
        pictures.Save("footer/cards-mid.webp", 130, 170, canvas => FooterArt.Card(canvas, Palette.Gold));
        pictures.Save("footer/cards-right.webp", 130, 170, canvas => FooterArt.Card(canvas, SKColor.Parse("#A45CFF")));
        pictures.Save("footer/store-back.webp", 240, 180, canvas => FooterArt.Basket(canvas, front: false));
        pictures.Save("footer/store-front.webp", 240, 180, canvas => FooterArt.Basket(canvas, front: true));
        pictures.Save("footer/store-ball-big.webp", 130, 130, canvas => Ball.Turned(0.3f, -0.5f, 0.2f).Draw(canvas,
            new SKPoint(65, 65), 58));
        pictures.Save("footer/store-ball-small.webp", 70, 70, canvas => Ball.Turned(1.2f, 0.4f, 0.1f).Draw(canvas,
            new SKPoint(35, 35), 30));
        pictures.Show(900, 260, FooterArt.Preview);
        pictures.WriteSheet(6, 240);
    }
}
