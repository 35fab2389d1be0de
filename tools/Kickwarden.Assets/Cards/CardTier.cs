using SkiaSharp;

namespace Kickwarden.Assets.Cards;

/// <summary>A frame family: from which overall it applies, its metal, its ground and the ground's pattern.</summary>
internal sealed record CardTier(string Name, int From, string[] Metal, string[] Ground, string Pattern, string Accent)
{
    public SKColor[] MetalColours => Metal.Select(SKColor.Parse).ToArray();

    public SKColor[] GroundColours => Ground.Select(SKColor.Parse).ToArray();

    public SKColor AccentColour => SKColor.Parse(Accent);
}
