/*
 * Turns a seed string into one complete set of drawing choices for a portrait. Choose starts a
 * generator from the seed, takes colours and style names from the recipe's lists, then draws the
 * proportions from fixed ranges. The same recipe and seed give the same result, because the order
 * of the draws alone decides which random number goes to which property.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Portraits;

/// <summary>Everything that makes one footballer look like himself.</summary>
internal sealed record Traits
{
    public required SKColor Skin { get; init; }
    public required SKColor SkinShade { get; init; }
    public required SKColor Hair { get; init; }
    public required SKColor Eyes { get; init; }
    public required string HairStyle { get; init; }
    public required string Beard { get; init; }
    public required string Face { get; init; }
    public required string Pattern { get; init; }
    public required string Collar { get; init; }
    public required SKColor Shirt { get; init; }
    public required SKColor Trim { get; init; }
    /// <summary>
    /// The numeric defaults of 1 and 0 lie inside the ranges that Choose draws from, so leaving
    /// them out gives ordinary proportions.
    /// </summary>
    public float Width { get; init; } = 1;
    public float Length { get; init; } = 1;
    public float EyeSpacing { get; init; } = 1;
    public float BrowTilt { get; init; }
    public float BrowWeight { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float MouthWidth { get; init; } = 1;
    public float Smile { get; init; }
    public float Look { get; init; }
    public float EyeSize { get; init; } = 1;
    public float NoseLength { get; init; } = 1;
    public bool Freckles { get; init; }
    public bool Grin { get; init; }

    /// <summary>Picks every layer from the recipe with a random source seeded by the footballer's name.</summary>
    public static Traits Choose(PortraitRecipe recipe, string seed)
    {
        var random = Seeded.For(seed);
        // One entry holds both the base colour and its shade, so the two stay matched. An empty
        // list throws, and so does an entry with fewer than two colours.
        var skin = random.Pick(recipe.Skins);
        var style = random.Pick(recipe.HairStyles);
        var hair = SKColor.Parse(random.Pick(recipe.HairColours));
        var beard = random.Pick(recipe.Beards);
        // Changed after the draw, so the later draws stay as they were.
        if (style == "bald" && beard == "none")
            beard = "full";
        var kit = random.Pick(recipe.Kits);
        // Initialisers run in written order and take successive numbers from the stream, so
        // adding, moving or removing a draw gives existing seeds different faces.
        return new Traits
        {
            Skin = SKColor.Parse(skin[0]),
            SkinShade = SKColor.Parse(skin[1]),
            Hair = hair,
            Eyes = SKColor.Parse(random.Pick(recipe.EyeColours)),
            HairStyle = style,
            Beard = beard,
            Face = random.Pick(recipe.Faces),
            Pattern = random.Pick(recipe.Patterns),
            Collar = random.Pick(recipe.Collars),
            Shirt = SKColor.Parse(kit[0]),
            Trim = SKColor.Parse(kit[1]),
            Width = random.Between(0.94f, 1.06f),
            Length = random.Between(0.95f, 1.05f),
            EyeSpacing = random.Between(0.92f, 1.08f),
            BrowTilt = random.Between(-7, 9),
            BrowWeight = random.Between(0.8f, 1.3f),
            NoseWidth = random.Between(0.85f, 1.25f),
            MouthWidth = random.Between(0.85f, 1.15f),
            Smile = random.Between(-0.4f, 1f),
            Look = random.Between(-1, 1),
            EyeSize = random.Between(0.82f, 1.18f),
            NoseLength = random.Between(0.85f, 1.2f),
            Freckles = random.NextDouble() < 0.18,
            Grin = random.NextDouble() < 0.3,
        };
    }
}
