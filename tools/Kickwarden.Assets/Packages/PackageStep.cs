/*
 * Paints one logo for each package in the catalogue: a glow, then the coins and containers chosen
 * by a picture word. The catalogue decides which logos exist and their file names, while
 * packages.json only supplies looks, matched by Id. One Treasure, with a single coin image, serves
 * all the logos. The finished images are kept until the contact sheet is written and are disposed
 * after it.
 */
using Kickwarden.Assets.Mascot;
using SkiaSharp;

namespace Kickwarden.Assets.Packages;

/// <summary>The store's coin package logos, growing with the coins they hold.</summary>
internal sealed class PackageStep : IAssetStep
{
    private const int Size = 400;
    /// <summary>
    /// Used only for packages without a look: 499 coins give a handful, 500 already a pile.
    /// </summary>
    private const int SmallPackage = 500;

    public string Name => "packages";

    public void Run()
    {
        var catalogue = Catalogue.Catalogue.Load();
        // ToDictionary throws if two looks share an Id.
        var looks = Recipes.Read<PackageRecipe>("packages.json").Packages.ToDictionary(look => look.Id);
        using var treasure = new Treasure(Pictures.FromSvg(Recipes.Svg("svg/icons/coin.svg")));
        var sheet = new List<SKImage>();
        foreach (var package in catalogue.Packages)
        {
            var look = looks.GetValueOrDefault(package.Id)
                ?? new PackageLook(package.Id, package.Coins < SmallPackage ? "handful" : "pile", "#FFE07A");
            // The generator is keyed by the package's Id and made afresh for each one, so the
            // scatter of a logo does not hang on its position in the catalogue.
            var random = Seeded.For($"package-{package.Id}");
            var logo = Pictures.Paint(Size, Size, canvas =>
            {
                // Both ends share one colour and differ only in alpha, so the glow fades out
                // without changing its tint.
                using var glow = Shapes.Radial(new SKPoint(200, 210), 200, SKColor.Parse(look.Glow).WithAlpha(170),
                    SKColor.Parse(look.Glow).WithAlpha(0));
                canvas.DrawCircle(200, 210, 200, glow);
                Draw(canvas, look.Picture, treasure, random);
            });
            logo.Save(Path.Combine(Folders.ServerImages, package.Logo));
            sheet.Add(logo);
        }
        ContactSheet.Write("packages", sheet, 4, Size, Size);
        sheet.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// Containers come before the piles so that the coins lie in front. The piles take their jitter
    /// from one random sequence, so adding or reordering a pile also shifts the coins of those
    /// after it. An unknown word leaves just the glow.
    /// </summary>
    private static void Draw(SKCanvas canvas, string picture, Treasure treasure, Random random)
    {
        switch (picture)
        {
            case "handful":
                treasure.Pile(canvas, new SKPoint(200, 330), 2, 1.3f, random);
                break;
            case "sack":
                Treasure.Sack(canvas);
                treasure.Pile(canvas, new SKPoint(300, 370), 1, 0.9f, random);
                treasure.Pile(canvas, new SKPoint(110, 370), 1, 0.8f, random);
                break;
            case "chest":
                Treasure.Chest(canvas, open: false);
                treasure.Pile(canvas, new SKPoint(330, 380), 1, 0.8f, random);
                break;
            case "safe":
                Treasure.Safe(canvas);
                treasure.Pile(canvas, new SKPoint(320, 385), 2, 0.7f, random);
                break;
            case "pile":
                treasure.Pile(canvas, new SKPoint(200, 360), 4, 1f, random);
                break;
            case "treasure":
                Treasure.Chest(canvas, open: true);
                // The foot at 215 lies 15 below the chest's rim at 200, so the lowest coins
                // overlap the rim and seem to heap out of it.
                treasure.Pile(canvas, new SKPoint(200, 215), 3, 0.85f, random);
                Sparkles(canvas);
                break;
            case "special":
                Treasure.Chest(canvas, open: true);
                treasure.Pile(canvas, new SKPoint(200, 215), 3, 0.85f, random);
                treasure.Pile(canvas, new SKPoint(320, 385), 1, 0.8f, random);
                treasure.Pile(canvas, new SKPoint(80, 385), 1, 0.8f, random);
                Sparkles(canvas);
                break;
            case "free":
                treasure.Pile(canvas, new SKPoint(200, 300), 1, 1.8f, random);
                Sparkles(canvas);
                break;
        }
    }

    private static void Sparkles(SKCanvas canvas)
    {
        foreach (var (x, y, size) in new[] { (60f, 80f, 26f), (340f, 70f, 22f), (350f, 250f, 16f), (50f, 250f, 14f) })
            MascotMarks.Sparkle(canvas, new SKPoint(x, y), size);
    }
}
