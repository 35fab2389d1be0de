/*
 * Keeps the shared colours in one place and derives shades from any colour. Lighter and Darker
 * both go through Mix, which blends each channel, alpha included, and rounds it to a byte. Amounts
 * belong between 0 and 1, since Mix does not clamp them.
 */
using SkiaSharp;

namespace Kickwarden.Assets;

/// <summary>The game's colours, as the art direction names them.</summary>
internal static class Palette
{
    public static readonly SKColor NightDeep = SKColor.Parse("#0B1530");
    public static readonly SKColor Night = SKColor.Parse("#16295C");
    public static readonly SKColor Turf = SKColor.Parse("#1F9D55");
    public static readonly SKColor Gold = SKColor.Parse("#FFC531");
    public static readonly SKColor Attack = SKColor.Parse("#F0483E");
    public static readonly SKColor Defence = SKColor.Parse("#2F8CFF");
    public static readonly SKColor Skill = SKColor.Parse("#A45CFF");
    public static readonly SKColor Overall = SKColor.Parse("#FFB020");
    public static readonly SKColor Ink = SKColor.Parse("#0A0F24");
    public static readonly SKColor White = SKColors.White;

    /// <summary>Mixes two colours; <paramref name="amount"/> 0 gives <paramref name="from"/>.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)MathF.Round(from.Red + (to.Red - from.Red) * amount),
        (byte)MathF.Round(from.Green + (to.Green - from.Green) * amount),
        (byte)MathF.Round(from.Blue + (to.Blue - from.Blue) * amount),
        (byte)MathF.Round(from.Alpha + (to.Alpha - from.Alpha) * amount));

    /// <summary>
    /// White takes the colour's own alpha, so blending leaves transparency unchanged. A red of 42
    /// lightened by 0.3 becomes 42 + 213 * 0.3, rounded to 106.
    /// </summary>
    public static SKColor Lighter(this SKColor colour, float amount) =>
        colour.Mix(SKColors.White.WithAlpha(colour.Alpha), amount);

    /// <summary>
    /// Keeps alpha in the same way; a red of 31 darkened by 0.2 becomes 25.
    /// </summary>
    public static SKColor Darker(this SKColor colour, float amount) => colour.Mix(SKColors.Black.WithAlpha(colour.Alpha), amount);
}
