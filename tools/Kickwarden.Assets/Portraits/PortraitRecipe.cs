namespace Kickwarden.Assets.Portraits;

/// <summary>The choices of art/portraits.json: colours as pairs of light and shade, styles by name.</summary>
internal sealed record PortraitRecipe(
    IReadOnlyList<string[]> Skins, IReadOnlyList<string> HairColours, IReadOnlyList<string> EyeColours,
    IReadOnlyList<string> HairStyles, IReadOnlyList<string> Beards, IReadOnlyList<string> Faces,
    IReadOnlyList<string> Patterns, IReadOnlyList<string> Collars, IReadOnlyList<string[]> Kits);
