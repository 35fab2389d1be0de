/*
 * Generates radial gradients and reads back single pixels, taking the centre at half the width and
 * height and the full edge colour at pixel (0, 0).
 */
using Kickwarden.Game.Foundation.Gradient;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class RadialGradientTests
{
    [Fact]
    public void The_gradient_runs_from_the_centre_colour_to_the_edge_colour_at_the_corner_reach()
    {
        var texture = RadialGradientGenerator.GenerateRadialGradient(256, 256, SKColors.White, SKColors.Black);

        Assert.Equal(SKColors.White, texture.GetPixel(128, 128));
        Assert.Equal(SKColors.Black, texture.GetPixel(0, 0));
        foreach (var (x, y) in new[] { (255, 0), (0, 255), (255, 255) })
        {
            var corner = texture.GetPixel(x, y);
            // These corners lie one pixel nearer the centre on one or both axes: (255, 255) is at
            // 127/128 of the reach, which leaves red at about 2.
            Assert.InRange(corner.Red, 1, 3);
            Assert.Equal(255, corner.Alpha);
        }

        var halfway = texture.GetPixel(128 + 64, 128 + 64);
        Assert.InRange(halfway.Red, 126, 129);
    }

    [Fact]
    public void Alpha_blends_like_the_colour_channels()
    {
        var texture = RadialGradientGenerator.GenerateRadialGradient(4, 2, SKColors.Red, SKColors.Red.WithAlpha(0));

        Assert.Equal(255, texture.GetPixel(2, 1).Alpha);
        Assert.Equal(0, texture.GetPixel(0, 0).Alpha);
    }
}
