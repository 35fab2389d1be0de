/*
 * Covers how an Image fills, slices, decodes, takes presses and sizes itself. The fill tests call
 * FillShape directly and check its geometry without a player. The slicing and press tests put a
 * node on a screen and work in window pixels, where two canvas units make one pixel. The decoding
 * tests go through Sprite alone, and the native size test needs only a node.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ImageTests
{
    /// <summary>
    /// Angles grow clockwise, with the top at 270. A quarter fill from the top covers 270 to 360
    /// when clockwise, so 300 is in and 30 is out; counter-clockwise it covers 180 to 270, so 240
    /// is in and 300 is out.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 0.25f, new[] { 300f }, new[] { 30f, 240f })]
    [InlineData(FillOrigin.Top, false, 0.25f, new[] { 240f }, new[] { 300f, 150f })]
    [InlineData(FillOrigin.Bottom, true, 0.5f, new[] { 100f, 180f, 260f }, new[] { 0f, 350f })]
    [InlineData(FillOrigin.Right, false, 0.75f, new[] { 350f, 200f, 100f }, new[] { 20f, 80f })]
    [InlineData(FillOrigin.Left, true, 1f, new[] { 0f, 90f, 180f, 270f }, new float[0])]
    public void A_radial_fill_covers_the_angles_it_has_swept(
        FillOrigin origin, bool clockwise, float amount, float[] covered, float[] bare)
    {
        // Angles on screen, clockwise from the right, as y runs down.
        var bounds = new SKRect(-50, -50, 50, 50);
        // The bounds are centred on zero, so a point at an angle is just its cosine and sine times
        // a radius.
        using var wedge = FillShape.Radial(bounds, origin, amount, clockwise);
        bool Covers(float degrees)
        {
            var radians = degrees * MathF.PI / 180;
            // A radius of 40 stays inside the bounds, whose nearest edge is 50 away, so only the
            // angle decides.
            return wedge.Contains(40 * MathF.Cos(radians), 40 * MathF.Sin(radians));
        }

        Assert.All(covered, angle => Assert.True(Covers(angle), $"{angle} should be covered"));
        Assert.All(bare, angle => Assert.False(Covers(angle), $"{angle} should be bare"));
    }

    /// <summary>
    /// Three tenths of 100 is a strip 30 wide. From the right it spans 70 to 100, and from the
    /// bottom too, because y runs down.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0, 0, 30, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 70, 0, 100, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0, 70, 100, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0, 0, 100, 30)]
    public void A_bar_fill_grows_from_its_origin(
        FillMethod method, FillOrigin origin, float left, float top, float right, float bottom)
    {
        var covered = FillShape.Linear(new SKRect(0, 0, 100, 100), method, origin, 0.3f);
        float[] edges = [covered.Left, covered.Top, covered.Right, covered.Bottom];
        // Rounded because 0.3 has no exact float value.
        Assert.Equal([left, top, right, bottom], edges.Select(edge => MathF.Round(edge, 3)));
    }

    /// <summary>
    /// The points are window pixels from the panel's top left. A multiplier of 2 halves the border
    /// from 50 pixels to 25, so (37, 12) lies on an edge there, though it would be in a corner at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 25, 25, "corner")]
    [InlineData(1f, 75, 25, "edge")]
    [InlineData(1f, 150, 100, "centre")]
    [InlineData(1f, 275, 175, "corner")]
    [InlineData(2f, 12, 12, "corner")]
    [InlineData(2f, 37, 12, "edge")]
    public void A_sliced_image_keeps_its_corners_unstretched(float multiplier, int x, int y, string part)
    {
        using var player = TestApps.Player();
        // 30 pixels with a 10-pixel border, at 10 pixels a unit: the border is 100 units, 50 window pixels.
        var texture = new Texture(30, 30);
        for (var py = 0; py < 30; py++)
        {
            for (var px = 0; px < 30; px++)
            {
                var edgeX = px is < 10 or >= 20;
                var edgeY = py is < 10 or >= 20;
                // Each of the nine parts gets the colour of its kind, so a sampled colour tells
                // which part was stretched to that point.
                texture.SetPixel(px, py, edgeX && edgeY ? SKColors.Red : edgeX || edgeY ? SKColors.Lime : SKColors.Blue);
            }
        }

        var sprite = new Sprite(texture.Apply().Image) { Border = SpriteBorder.All(10), PixelsPerUnit = 10 };
        var node = player.Add(TestApps.Screen()).Add(TestApps.Sized("Panel", 600, 400)
            .With(new Image { Sprite = sprite, Type = ImageType.Sliced, PixelsPerUnitMultiplier = multiplier }));
        // The panel is 600 by 400 units, or 300 by 200 pixels, so its corner is 150 and 100 from
        // the centre.
        var topLeft = player.PixelOf(node) - new Vector2(150, 100);

        var colour = UiFixtures.PixelAt(player, topLeft + new Vector2(x, y));

        var expected = part switch { "corner" => SKColors.Red, "edge" => SKColors.Lime, _ => SKColors.Blue };
        Assert.True(UiFixtures.Near(colour, expected, 30), $"{colour} at ({x}, {y}) should be the {part}");
    }

    /// <summary>
    /// Bad input, an empty array included, gives null and not an exception, so callers have to
    /// check the result.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    public void Bytes_that_are_no_picture_decode_to_nothing(byte[] bytes) => Assert.Null(Sprite.Decode(bytes));

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void A_picture_file_decodes_to_a_sprite_of_its_size(SKEncodedImageFormat format)
    {
        var made = Sprite.FromPixels(4, 3, Enumerable.Repeat(SKColors.Orange, 12).ToArray());
        using var data = made.Image.Encode(format, 90);
        var bytes = data.ToArray();

        var decoded = Sprite.Decode(bytes);

        Assert.NotNull(decoded);
        Assert.Equal((4, 3), (decoded.Width, decoded.Height));
        // At the default density one picture pixel is one unit of native size.
        Assert.Equal(new Vector2(4, 3), decoded.NativeSize);
        // A file cut in half gives null as well, not a partly filled picture.
        Assert.Null(Sprite.Decode(bytes[..(bytes.Length / 2)]));
    }

    [Fact]
    public async Task With_an_alpha_threshold_a_press_on_a_clear_part_goes_through()
    {
        using var player = TestApps.Player();
        // Two pixels stretched over 400 units make the left half clear and the right half white,
        // each 100 window pixels wide, so taps 50 to either side of the centre land in the middle
        // of a half.
        var texture = new Texture(2, 1);
        texture.SetPixel(0, 0, SKColors.Transparent);
        texture.SetPixel(1, 0, SKColors.White);
        var behind = new Box();
        var front = new Button();
        var frontClicks = 0;
        front.OnClick += () => frontClicks++;
        var screen = player.Add(TestApps.Screen().With(behind));
        var image = new Image { Sprite = texture.Apply(), AlphaHitThreshold = 0.5f };
        var node = screen.Add(TestApps.Sized("Badge", 400, 200).With(image).With(front));
        var centre = player.PixelOf(node);

        await player.TapPixel(centre - new Vector2(50, 0));
        await player.TapPixel(centre + new Vector2(50, 0));

        // The tap on the clear half reaches the box behind, and the tap on the white half stops at
        // the button.
        Assert.Equal((1, 1), (behind.Clicks, frontClicks));
    }

    [Fact]
    public void Native_size_follows_the_sprite_density()
    {
        var node = TestApps.Sized("Icon", 10, 10);
        var dense = new Sprite(Sprite.FromPixels(1, 1, [SKColors.White]).Image) { PixelsPerUnit = 50 };
        var image = node.Add(new Image { Sprite = dense });
        image.SetNativeSize();
        // One pixel at a density of 50 gives 2 units, half the density giving twice the size, and
        // replaces the 10 by 10 the node was made with.
        Assert.Equal(new Vector2(2, 2), node.Size);
    }
}
