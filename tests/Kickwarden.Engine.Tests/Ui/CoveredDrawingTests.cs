/*
 * Checks that the renderer skips whatever an opaque full-screen picture hides, and skips nothing
 * that could show through. Counted graphics tell how often they were asked to draw, which a
 * picture alone could not reveal. Top() builds a cover for each named case in Tops, and the tests
 * lay it over a counted graphic, step the player so that layout is current, then take a snapshot.
 * Pixels of some snapshots are read as well, so that a skipped draw cannot leave a wrong frame
 * unnoticed.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class CoveredDrawingTests
{
    /// <summary>A graphic that paints its rectangle red and counts how often it was asked to.</summary>
    private sealed class Counted : Graphic
    {
        /// <summary>
        /// Adds up over the life of the graphic and is not reset between frames, so tests compare
        /// totals or take a difference.
        /// </summary>
        public int Drawn { get; private set; }

        protected override void Draw(DrawContext context)
        {
            Drawn++;
            using var paint = context.Fill(SKColors.Red);
            context.Canvas.DrawRect(context.Bounds, paint);
        }
    }

    /// <summary>A picture with no alpha channel, as a photograph file decodes.</summary>
    private static Sprite Opaque(SKColor colour)
    {
        // The alpha type marks the whole picture as opaque, so no pixel needs to be examined to
        // know it.
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Opaque));
        bitmap.Erase(colour);
        return new Sprite(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The same picture with its alpha channel kept, though every pixel is opaque but one corner.</summary>
    private static Sprite SeeThrough()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Blue);
        // One clear pixel of 64 is enough to let something through, so this picture must not count
        // as a cover.
        bitmap.SetPixel(0, 0, SKColors.Transparent);
        return new Sprite(SKImage.FromBitmap(bitmap));
    }

    /// <summary>
    /// Makes a new image on each call, so no two nodes share a component.
    /// </summary>
    private static Image Backdrop() => new() { Sprite = Opaque(SKColors.Blue) };

    // Each over a full-screen red graphic, drawn first; whether that red may be skipped.
    public static TheoryData<string, bool> Tops => new()
    {
        { "an opaque picture over the whole screen", true },
        { "a plain opaque colour over the whole screen", true },
        { "an opaque picture on a pressed button", true },
        { "an opaque picture a little faded", false },
        { "an opaque colour of alpha 254", false },
        { "a picture with a see-through pixel", false },
        { "an opaque picture a pixel short of the edge", false },
        { "an opaque picture turned a little", false },
        { "an opaque picture under a mask", false },
        { "an opaque picture shaded by a gradient", false },
        { "an opaque picture sliced in nine", false },
        { "an opaque picture kept in proportion, leaving bands", false },
    };

    /// <summary>
    /// Builds the cover for a case of Tops. The names are matched as text, so a name changed in one
    /// place must be changed in both; an unmatched one throws. The turned picture is 2400 units
    /// square so that its turn is what rules it out, not a gap: its half side of 1200 reaches
    /// further than the screen's corners, about 1101 from the centre.
    /// </summary>
    private static Node Top(string what) => what switch
    {
        "an opaque picture over the whole screen" => TestApps.Screen("Top").With(Backdrop()),
        "a plain opaque colour over the whole screen" => TestApps.Screen("Top").With(new Image { Color = SKColors.Blue }),
        "an opaque picture on a pressed button" => PressedButton(),
        "an opaque picture a little faded" => TestApps.Screen("Top").With(Backdrop()).With(new FadeGroup { Alpha = 0.99f }),
        "an opaque colour of alpha 254" => TestApps.Screen("Top").With(new Image { Color = SKColors.Blue.WithAlpha(254) }),
        "a picture with a see-through pixel" => TestApps.Screen("Top").With(new Image { Sprite = SeeThrough() }),
        // Two canvas units are one window pixel.
        "an opaque picture a pixel short of the edge" => TestApps.Screen("Top").Stretch(left: 2).With(Backdrop()),
        "an opaque picture turned a little" =>
            new Node("Top") { SizeDelta = new Vector2(2400, 2400), LocalEuler = new Vector3(0, 0, 1) }.With(Backdrop()),
        "an opaque picture under a mask" =>
            TestApps.Screen("Clip").With(new Mask { ShowGraphic = false }).With(TestApps.Screen("Top").With(Backdrop())),
        "an opaque picture shaded by a gradient" =>
            TestApps.Screen("Top").With(Backdrop()).With(Gradient.Vertical(SKColors.White, SKColors.White.WithAlpha(0))),
        "an opaque picture sliced in nine" =>
            TestApps.Screen("Top").With(new Image { Sprite = new Sprite(Opaque(SKColors.Blue).Image) { Border = SpriteBorder.All(2) }, Type = ImageType.Sliced }),
        "an opaque picture kept in proportion, leaving bands" =>
            TestApps.Screen("Top").With(new Image { Sprite = Opaque(SKColors.Blue), PreserveAspect = true }),
        _ => throw new ArgumentException(what),
    };

    /// <summary>A button whose own picture covers the screen; its label is the face that sinks.</summary>
    private static Node PressedButton()
    {
        // Only this small label sinks on a press. The backdrop belongs to the button's own node,
        // stays in place and so still covers the screen.
        var face = TestApps.Sized("Face", 300, 100);
        return TestApps.Screen("Top").With(Backdrop()).With(new Button { Face = face }).With(face);
    }

    [Theory]
    [MemberData(nameof(Tops))]
    public void What_lies_under_an_opaque_full_screen_picture_is_not_drawn_and_whatever_shows_through_is(string what, bool hidden)
    {
        using var player = TestApps.Player();
        var under = new Counted();
        player.Add(TestApps.Screen("Under").With(under));
        var top = player.Add(Top(what));
        // Lays the tree out before PixelOf or the snapshot relies on positions.
        player.Step();
        if (top.GetComponent<Button>() is not null)
        {
            player.App.Input.PointerDown(0, player.PixelOf(top));
            // The press is taken up during a step, so IsPressed and the darkened look are only
            // there after this one.
            player.Step();
            Assert.True(top.GetComponent<Button>()!.IsPressed);
        }

        using var shown = Renderer.Snapshot(player.App);

        Assert.Equal(hidden ? 0 : 1, under.Drawn);
        // Hidden or not, the frame is the one drawn in full: the cover taken away, the red is drawn.
        top.SetActive(false);
        player.Step();
        Renderer.Snapshot(player.App).Dispose();
        // The count carries on from the first snapshot: 0 becomes 1 where the red was hidden, 1
        // becomes 2 where it was drawn.
        Assert.Equal(hidden ? 1 : 2, under.Drawn);
        // The cover itself is drawn, darkened where pressed.
        if (hidden)
            Assert.True(Pixel(shown, 270, 480) is { Red: 0, Green: 0, Blue: > 150 }, $"{what}: {Pixel(shown, 270, 480)}");
    }

    [Fact]
    public void A_cover_hides_the_layers_and_masked_rows_before_it_and_nothing_after_it()
    {
        using var player = TestApps.Player();
        var lowLayer = new Counted();
        var maskedRow = new Counted();
        var sameNode = new Counted();
        var above = new Counted();
        var dialog = new Counted();
        // The lower sort order puts this canvas before the others, so a cover in a later layer has
        // to reach back across canvases.
        player.Add(TestApps.Screen("Low").With(new Canvas { SortOrder = -1 }).With(lowLayer));
        var panel = player.Add(TestApps.Screen("Panel"));
        // The row is drawn inside a mask that opens and closes before the cover, so it can be
        // skipped together with its clipping.
        panel.Add(TestApps.Sized("List", 600, 600).With(new Image { Color = SKColors.Gray }).With(new Mask())
            .With(TestApps.Sized("Row", 500, 100).With(maskedRow)));
        // The counted graphic comes before the backdrop on the same node, so the order within a
        // node matters too.
        panel.Add(TestApps.Screen("Backdrop").With(sameNode, Backdrop()));
        // This comes after the cover and has a mask of its own, which must still work although
        // earlier masked content was skipped.
        panel.Add(TestApps.Sized("Badge", 200, 200).With(above).With(new Mask())
            .With(TestApps.Sized("Inside", 100, 100).With(new Image { Color = SKColors.Yellow })));
        player.Add(TestApps.Screen("Dialog").With(new Canvas { SortOrder = 5 })
            .With(TestApps.Sized("Box", 100, 100, 300, 0).With(dialog)));
        player.Step();
        using var shown = Renderer.Snapshot(player.App);

        Assert.Equal((0, 0, 0, 1, 1), (lowLayer.Drawn, maskedRow.Drawn, sameNode.Drawn, above.Drawn, dialog.Drawn));
        // The screen centre shows the innermost child of the badge, drawn over the badge's red.
        Assert.Equal(SKColors.Yellow, Pixel(shown, 270, 480));
        // The box sits 300 units right of centre, which is 150 window pixels: 270 + 150 = 420. The
        // badge ends at 320, so this red is the dialog's.
        Assert.Equal(SKColors.Red, Pixel(shown, 420, 480));
        // Near the corner nothing lies over the backdrop.
        Assert.Equal(SKColors.Blue, Pixel(shown, 20, 20));
    }

    [Fact]
    public void A_cover_fading_in_hides_nothing_until_it_is_wholly_opaque()
    {
        using var player = TestApps.Player();
        var under = new Counted();
        player.Add(TestApps.Screen("Under").With(under));
        var fade = new FadeGroup { Alpha = 0 };
        player.Add(TestApps.Screen("Top").With(Backdrop()).With(fade));
        var drawn = new List<int>();
        // The last value drops back from 1 to 0.5, so a cover that hid the red on one frame must
        // stop hiding it on the next.
        foreach (var alpha in new[] { 0.25f, 0.75f, 1f, 0.5f })
        {
            fade.Alpha = alpha;
            player.Step();
            // Taken after the step, so the difference counts just the draw made by the snapshot.
            var before = under.Drawn;
            Renderer.Snapshot(player.App).Dispose();
            drawn.Add(under.Drawn - before);
        }

        Assert.Equal([1, 1, 0, 1], drawn);
    }

    /// <summary>
    /// Coordinates are window pixels from the top left. The image is only read and stays the
    /// caller's to dispose.
    /// </summary>
    private static SKColor Pixel(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }
}
