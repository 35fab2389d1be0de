using Kickwarden.Assets.Portraits;
using SkiaSharp;

namespace Kickwarden.Assets.Avatars;

internal sealed record AvatarRecipe(IReadOnlyList<AvatarLook> Avatars);

/// <summary>How one avatar looks: a bust with chosen layers, or an emblem, over a glow.</summary>
internal sealed record AvatarLook(int Id, string[] Background, PortraitChoice? Portrait, string? Emblem, string? Prop);

/// <summary>Layers an avatar's bust insists on; the others are seeded.</summary>
internal sealed record PortraitChoice(
    string? HairStyle, string? Hair, string? Beard, string? Shirt, string? Trim, string? Pattern, string? Collar,
    float? Smile, float? BrowTilt)
{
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
