using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Game.Foundation.Gradient;

/// <summary>Paints a texture that shades from one colour at its centre to another at its corners.</summary>
public sealed class RadialGradientGenerator : Component
{
    public const int DefaultSize = 256;

    public int textureWidth { get; set; } = DefaultSize;
    public int textureHeight { get; set; } = DefaultSize;
    public SKColor centerColor { get; set; } = SKColors.White;
    public SKColor edgeColor { get; set; } = SKColors.Black;

    /// <summary>The texture made at start from the four settings.</summary>
    public Texture? Generated { get; private set; }

    protected override void Start() => Generated = GenerateRadialGradient(textureWidth, textureHeight, centerColor, edgeColor);

    /// <summary>
    /// Each pixel takes the centre colour blended toward the edge colour by its distance from the centre, the
    /// centre's distance to the corner counting as the whole way.
    /// </summary>
    public static Texture GenerateRadialGradient(int width, int height, SKColor centerColor, SKColor edgeColor)
    {
        var texture = new Texture(width, height);
        int cx = width / 2, cy = height / 2;
        var reach = MathF.Sqrt(cx * cx + cy * cy);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
                var t = reach > 0 ? MathF.Min(1, distance / reach) : 0;
                texture.SetPixel(x, y, Blend(centerColor, edgeColor, t));
            }
        }

        return texture;
    }

    private static SKColor Blend(SKColor from, SKColor to, float t) => new(
        Channel(from.Red, to.Red, t), Channel(from.Green, to.Green, t),
        Channel(from.Blue, to.Blue, t), Channel(from.Alpha, to.Alpha, t));

    private static byte Channel(byte from, byte to, float t) => (byte)MathF.Round(from + (to - from) * t);
}
