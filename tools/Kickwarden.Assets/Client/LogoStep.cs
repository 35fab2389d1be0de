/*
 * Makes the pictures built on the crest or the ball and saves them through ClientPictures. One
 * crest, rendered at scale 2, is drawn into the logo, the icon and the card back. The contact
 * sheet comes last because it is made from the pictures saved before it.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The game's logo, the window icon, the card back and the ball.</summary>
internal sealed class LogoStep : IAssetStep
{
    private const string Title = "کیکواردن";

    public string Name => "logo";

    public void Run()
    {
        using var pictures = new ClientPictures("logo");
        using var crest = Crest.Paint(2);
        // This is a separate render because ClientPictures disposes what it saves, while the
        // shared crest above is disposed by Run's own using.
        pictures.Save("logo/crest.webp", Crest.Paint(1.5f));
        pictures.Save("logo/logo.webp", 900, 620, canvas =>
        {
            using var glow = Shapes.Radial(new SKPoint(450, 250), 250, Palette.Gold.WithAlpha(120),
                Palette.Gold.WithAlpha(0));
            canvas.DrawCircle(450, 250, 250, glow);
            canvas.DrawImage(crest, SKRect.Create(450 - 150, 10, 300, 352), Pictures.Smooth);
            using var shine = SKShader.CreateLinearGradient(new SKPoint(0, 400), new SKPoint(0, 560),
                [SKColor.Parse("#FFF6B8"), Palette.Gold, SKColor.Parse("#F08C00")], SKShaderTileMode.Clamp);
            // The title goes down first in plain ink, 4 to the right and 12 lower, so that it
            // shows as a hard drop under the shaded copy drawn next.
            Lettering.Draw(canvas, Title, Weight.Black, 190, 454, 572, Palette.Ink, Palette.Ink, 14);
            Lettering.Draw(canvas, Title, Weight.Black, 190, 450, 560, Palette.Gold, Palette.Ink, 10, shine);
        });
        pictures.Save("logo/icon.png", 256, 256, canvas =>
        {
            var tile = SKRect.Create(8, 8, 240, 240);
            using var fill = Shapes.Vertical(tile.Top, tile.Bottom, SKColor.Parse("#2D56B8"), Palette.NightDeep);
            canvas.DrawRoundRect(tile, 56, 56, fill);
            using var ink = Shapes.Stroke(Palette.Gold, 8);
            canvas.DrawRoundRect(tile, 56, 56, ink);
            canvas.DrawImage(crest, SKRect.Create(128 - 88, 22, 176, 206), Pictures.Smooth);
        });
        pictures.Save("cards/back.webp", 500, 700, canvas => CardBack.Paint(canvas, crest));
        pictures.Save("ball/ball.webp", 256, 256, canvas =>
            Ball.Turned(0.3f, -0.5f, 0.2f).Draw(canvas, new SKPoint(128, 128), 120));
        pictures.Save("ball/shadow.webp", 256, 96, canvas =>
        {
            using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(150), 14);
            // The size holds radii, so the oval is 184 by 44 and leaves 36 at the sides and 26
            // above and below for the blur.
            canvas.DrawOval(new SKPoint(128, 48), new SKSize(92, 22), shadow);
        });
        pictures.WriteSheet(5, 300);
    }
}
