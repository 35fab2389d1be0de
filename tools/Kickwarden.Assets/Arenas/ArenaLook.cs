/*
 * Holds one arena's look as text from the recipe and turns its colours into SKColor values
 * whenever they are read.
 */
using Kickwarden.Assets.Icons;
using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>One place's palette, surface, goals, scenery and emblem.</summary>
internal sealed record ArenaLook(
    int Id, string[] Sky, string Surface, string[] Ground, string Lines, string Accent, string Rim, string Goal, string Props,
    IReadOnlyList<GlyphPath> Glyph)
{
    /// <summary>
    /// Sky and Ground each need two entries; a missing or unreadable colour throws here, on use,
    /// not when the record is made.
    /// </summary>
    public SKColor SkyTop => SKColor.Parse(Sky[0]);
    public SKColor SkyLow => SKColor.Parse(Sky[1]);
    public SKColor GroundLight => SKColor.Parse(Ground[0]);
    public SKColor GroundDark => SKColor.Parse(Ground[1]);
    public SKColor LineColour => SKColor.Parse(Lines);
    public SKColor AccentColour => SKColor.Parse(Accent);
    public SKColor RimColour => SKColor.Parse(Rim);
}
