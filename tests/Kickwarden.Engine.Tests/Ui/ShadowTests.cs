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

    private sealed record Stage(Node Screen, FadeGroup Fade, Label Words, Image Spot, Shadow[] Shadows);

    /// <summary>Words and a round picture on a light ground, each with its shadow.</summary>
    private static Stage Build(HeadlessPlayer player)
    {
        ShowcaseFonts.Load(player.App);
        var screen = player.Add(TestApps.Screen().With(new Image { Color = new SKColor(230, 236, 245) }));
        var fade = new FadeGroup();
        var words = new Label { Text = "سایه‌ی نرم", Style = new TextStyle { Weight = FontWeight.Bold, Size = 90 } };
        var spot = new Image { Sprite = GallerySprites.Spot(), Color = new SKColor(40, 120, 220) };
        Shadow[] shadows = [new() { Blur = 8, Offset = new Vector2(0, -3) }, new() { Blur = 14, Offset = new Vector2(0, -8) }];
        var group = screen.Add(TestApps.Sized("Group", 1000, 1400).With(fade));
        group.Add(TestApps.Sized("Words", 700, 160, 0, 300).With(words).With(shadows[0]));
        group.Add(TestApps.Sized("Spot", 400, 400, 0, -200).With(spot).With(shadows[1]));
        return new Stage(screen, fade, words, spot, shadows);
    }

    [Fact]
    public void A_kept_shadow_draws_what_the_live_blur_draws_through_every_change()
    {
        using var player = TestApps.Player();
        var stage = Build(player);
        var changes = new (string What, Action<Stage> Change)[]
        {
            ("as first drawn", _ => { }),
            ("new words", s => s.Words.Text = "سایه‌ای دیگر"),
            ("another picture", s => s.Spot.Sprite = GallerySprites.Panel(40)),
            ("resized", s => s.Spot.Node.SizeDelta = new Vector2(300, 500)),
            ("scaled", s => s.Spot.Node.LocalScale = new Vector3(0.6f, 0.6f, 1)),
            ("moved by half a pixel", s => s.Screen.Child(0).AnchoredPosition = new Vector2(1, 1)),
            ("faded", s => s.Fade.Alpha = 0.5f),
            ("recoloured", s => Array.ForEach(s.Shadows, shadow => shadow.Color = new SKColor(120, 0, 40, 160))),
            ("softer", s => Array.ForEach(s.Shadows, shadow => shadow.Blur = 20)),
            ("turned", s => s.Screen.Child(0).LocalEuler = new Vector3(0, 0, 17)),
        };

        foreach (var (what, change) in changes)
        {
            change(stage);
            player.Step();
            // A frame at rest: a shadow that moved across a pixel is made again once it stands still.
            Pixels(player, stage, keep: true);
            var kept = Pixels(player, stage, keep: true);
            var live = Pixels(player, stage, keep: false);
            Assert.True(kept.Length == live.Length && MostDifference(kept, live) <= Rounding,
                $"{what}: a kept shadow's pixel is {MostDifference(kept, live)} levels away from the live blur's");
        }
    }

    [Fact]
    public void A_still_shadow_is_blurred_once_and_its_picture_goes_with_its_node()
    {
        using var player = TestApps.Player();
        var stage = Build(player);
        player.Step();
        for (var i = 0; i < 3; i++)
            Pixels(player, stage, keep: true);
        Assert.All(stage.Shadows, shadow => Assert.Equal(1, shadow.PicturesMade));

        stage.Spot.Node.Destroy();
        player.Step();
        Assert.False(stage.Shadows[1].HoldsPicture);
    }

    private static byte[] Pixels(HeadlessPlayer player, Stage stage, bool keep)
    {
        foreach (var shadow in stage.Shadows)
            shadow.KeepsPicture = keep;
        using var picture = Renderer.Snapshot(player.App);
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Bytes;
    }

    private static int MostDifference(byte[] a, byte[] b)
    {
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }
}
