/*
 * Overrides a bust's Traits: Apply copies the record it is given and swaps in just the layers that
 * are not null.
 */
using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

/// <summary>Layers an avatar's bust insists on; the others are seeded.</summary>
internal sealed record PortraitChoice(
    string? HairStyle, string? Hair, string? Beard, string? Shirt, string? Trim, string? Pattern, string? Collar,
    float? Smile, float? BrowTilt)
{
    /// <summary>
    /// Only null falls through to the given traits, so a Smile or BrowTilt of 0 counts as a choice.
    /// The three colours arrive as text and SKColor.Parse throws on one it cannot read.
    /// </summary>
    public Traits Apply(Traits traits) => traits with
    {
        HairStyle = HairStyle ?? traits.HairStyle,
        Hair = Hair is null ? traits.Hair : SKColor.Parse(Hair),
        Beard = Beard ?? traits.Beard,
        Shirt = Shirt is null ? traits.Shirt : SKColor.Parse(Shirt),
        Trim = Trim is null ? traits.Trim : SKColor.Parse(Trim),
        Pattern = Pattern ?? traits.Pattern,
        Collar = Collar ?? traits.Collar,
        Smile = Smile ?? traits.Smile,
        BrowTilt = BrowTilt ?? traits.BrowTilt,
    };
}
