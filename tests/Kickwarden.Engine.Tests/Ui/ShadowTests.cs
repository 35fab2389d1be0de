/*
 * Compares a shadow that keeps its blurred picture between frames with one blurred live, and
 * checks when the kept picture is made again and when it is let go. Build sets up one scene with a
 * shadow under a label and another behind a card, and returns the parts that the tests change.
 * Each change is followed by a player step before Pixels renders, and Pixels also switches both
 * shadows between kept and live. Changes add up within a test, because its cases share one stage.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Tests.Showcase;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ShadowTests
{
    /// <summary>
    /// Levels of a colour channel that rounding alone may move a kept shadow's pixel by: the live blur rounds its faded
    /// colour before blurring, the kept one after.
    /// </summary>
    private const int Rounding = 3;

    /// <summary>
    /// Under is the shadow of the words and Behind that of the card, so each can be counted and
    /// checked on its own.
    /// </summary>
    private sealed record Stage(Node Screen, FadeGroup Fade, Label Words, Image Card, Button Press, Shadow Under, Shadow Behind);

    /// <summary>Light words and a card face that is also a button on a light ground, each with its shadow, as the menus have them.</summary>
    private static Stage Build(HeadlessPlayer player)
    {
        ShowcaseFonts.Load(player.App);
        var screen = player.Add(TestApps.Screen().With(new Image { Color = new SKColor(230, 236, 245) }));
        var fade = new FadeGroup();
        var words = new Label { Text = "سایه‌ی نرم", Color = new SKColor(250, 250, 250), Style = new TextStyle { Weight = FontWeight.Bold, Size = 90 } };
        // The face is 100 by 140, the same shape as the 300 by 420 node, so it fills it at first.
        // Once the node is 260 by 500, keeping the aspect leaves a picture of 260 by 364.
        var card = new Image { Sprite = CardFace(), PreserveAspect = true };
        var press = new Button();
        var under = new Shadow { Blur = 8, Offset = new Vector2(0, -3) };
        var behind = new Shadow { Blur = 14, Offset = new Vector2(0, -8) };
        var group = screen.Add(TestApps.Sized("Group", 1000, 1400).With(fade));
        group.Add(TestApps.Sized("Words", 700, 160, 0, 400).With(words).With(under));
        group.Add(TestApps.Sized("Card", 300, 420, 0, -200).With(card).With(press).With(behind));
        return new Stage(screen, fade, words, card, press, under, behind);
    }

    /// <summary>A portrait card with rounded corners, a dark frame and a see-through window in its middle.</summary>
    private static Sprite CardFace()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 140, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using var frame = new SKPaint { Color = new SKColor(60, 30, 10), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0, 0, 100, 140), 12, 12, frame);
        using var window = new SKPaint { Color = new SKColor(200, 160, 40, 90), BlendMode = SKBlendMode.Src, IsAntialias = true };
        // Src replaces the frame's pixels, alpha included. Ordinary blending would lay the colour
        // over the opaque frame and leave no window.
        canvas.DrawOval(new SKRect(20, 30, 80, 100), window);
        return new Sprite(surface.Snapshot());
    }

    /// <summary>
    /// Applied in order to the same stage without undoing the earlier ones, so the turned case is
    /// also faded, recoloured and softer. Moving by one canvas unit is half a pixel, which puts the
    /// group off the pixel grid.
    /// </summary>
    private static readonly (string What, Action<Stage> Change)[] Changes =
    [
        ("as first drawn", _ => { }),
        ("new words", s => s.Words.Text = "سایه‌ای دیگر"),
        ("the words half see-through", s => s.Words.Alpha = 0.5f),
        ("another picture", s => s.Card.Sprite = GallerySprites.Spot()),
        ("the card resized", s => s.Card.Node.SizeDelta = new Vector2(260, 500)),
        ("the card scaled to a fraction", s => s.Card.Node.LocalScale = new Vector3(0.63f, 0.63f, 1)),
        ("the card switched off", s => s.Press.Interactable = false),
        ("moved by half a pixel", s => s.Screen.Child(0).AnchoredPosition = new Vector2(1, 1)),
        ("faded", s => s.Fade.Alpha = 0.5f),
        ("recoloured", s => s.Under.Color = s.Behind.Color = new SKColor(120, 0, 40, 160)),
        ("softer", s => s.Under.Blur = s.Behind.Blur = 20),
        ("turned", s => s.Screen.Child(0).LocalEuler = new Vector3(0, 0, 17)),
    ];

    [Fact]
    public void A_kept_shadow_draws_what_the_live_blur_draws_through_every_change()
    {
        using var player = TestApps.Player();
        var stage = Build(player);
        foreach (var (what, change) in Changes)
        {
            change(stage);
            player.Step();
            // A frame at rest: a shadow that moved across a pixel is made again once it stands still.
            Pixels(player, stage, keep: true);
            var kept = Pixels(player, stage, keep: true);
            // Rendered without another step, so both pictures show the same state of the scene and
            // differ only in how the shadows are made.
            var live = Pixels(player, stage, keep: false);
            Assert.True(kept.Length == live.Length && MostDifference(kept, live) <= Rounding,
                $"{what}: a kept shadow's pixel is {MostDifference(kept, live)} levels away from the live blur's");
        }
    }

    [Fact]
    public void A_shadow_is_blurred_again_only_when_what_it_covers_changes()
    {
        using var player = TestApps.Player();
        var stage = Build(player);
        // The numbers are how many new blurs the words' and the card's shadow may each make.
        // Colour and the group's fade cost none, as they can be applied to a finished blur, but
        // the label's own alpha changes what is blurred and costs one. The move of 2 and -4 units
        // is 1 and 2 whole pixels, so the kept picture still fits the grid.
        var cases = new (string What, Action<Stage> Change, int Words, int Card)[]
        {
            ("nothing", _ => { }, 0, 0),
            ("faded", s => s.Fade.Alpha = 0.4f, 0, 0),
            ("recoloured", s => s.Under.Color = s.Behind.Color = new SKColor(20, 0, 90, 200), 0, 0),
            ("moved by a whole pixel", s => s.Screen.Child(0).AnchoredPosition += new Vector2(2, -4), 0, 0),
            ("the card switched off", s => s.Press.Interactable = false, 0, 0),
            ("new words", s => s.Words.Text = "سایه‌ای دیگر", 1, 0),
            ("the words half see-through", s => s.Words.Alpha = 0.5f, 1, 0),
            ("another picture", s => s.Card.Sprite = GallerySprites.Spot(), 0, 1),
            ("the card resized", s => s.Card.Node.SizeDelta = new Vector2(260, 500), 0, 1),
            ("the card scaled", s => s.Card.Node.LocalScale = new Vector3(0.63f, 0.63f, 1), 0, 1),
            ("the card's shadow softer", s => s.Behind.Blur = 20, 0, 1),
        };

        player.Step();
        // Makes the first pictures before counting starts; otherwise the case where nothing
        // changes would be charged for them.
        Pixels(player, stage, keep: true);
        foreach (var (what, change, words, card) in cases)
        {
            // The counters only matter as differences from here, since they run on through all the
            // cases.
            var made = (stage.Under.PicturesMade, stage.Behind.PicturesMade);
            change(stage);
            player.Step();
            // Three frames show that a change costs one blur in total, not one for each frame.
            for (var frame = 0; frame < 3; frame++)
                Pixels(player, stage, keep: true);
            Assert.True((words, card) == (stage.Under.PicturesMade - made.Item1, stage.Behind.PicturesMade - made.Item2),
                $"{what}: blurred again {stage.Under.PicturesMade - made.Item1} and {stage.Behind.PicturesMade - made.Item2} times, not {words} and {card}");
        }
    }

    [Fact]
    public void A_shadows_picture_goes_with_its_node()
    {
        using var player = TestApps.Player();
        var stage = Build(player);
        player.Step();
        Pixels(player, stage, keep: true);
        Assert.True(stage.Under.HoldsPicture && stage.Behind.HoldsPicture);

        // One node is only hidden and the other destroyed, and both must release the picture. No
        // frame is rendered after this, so the step alone has to do it.
        stage.Words.Node.SetActive(false);
        stage.Card.Node.Destroy();
        player.Step();
        Assert.False(stage.Under.HoldsPicture);
        Assert.False(stage.Behind.HoldsPicture);
    }

    private static byte[] Pixels(HeadlessPlayer player, Stage stage, bool keep)
    {
        // The setting stays on the shadows after the call, so every caller states which mode it
        // wants.
        stage.Under.KeepsPicture = stage.Behind.KeepsPicture = keep;
        using var picture = Renderer.Snapshot(player.App);
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Bytes;
    }

    private static int MostDifference(byte[] a, byte[] b)
    {
        // Runs over every byte, so the result is the worst single channel of any pixel and one
        // stray pixel is enough to fail; an average would hide it. Both arrays must have the same
        // length, and empty ones give 0.
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }
}
