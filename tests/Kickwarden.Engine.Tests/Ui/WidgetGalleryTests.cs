/*
 * Builds a 720 by 1280 screen from small factory methods, plays it briefly, holds one button down
 * and saves a screenshot. The factories return nodes that are not yet on the screen, and the test
 * places them, so the order of the Add calls is the order of the screen's children. Add returns
 * the child it was given, which is how chained calls nest one node in another. The two scrolling
 * lists come from UiFixtures.List and are resized and given new sprites here. The assertions cover
 * only the file's size and the pressed button; the look is left to people.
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

/// <summary>One screen holding every widget, drawn to a picture for people to look at.</summary>
public sealed class WidgetGalleryTests
{
    private static readonly SKColor Gold = SKColor.Parse("#FFC531");
    private static readonly SKColor Turf = SKColor.Parse("#1F9D55");
    private static readonly SKColor Blue = SKColor.Parse("#2F8CFF");
    private static readonly SKColor Ink = new(10, 18, 45);

    private static Image Sliced(Sprite sprite, SKColor color) =>
        new() { Sprite = sprite, Type = ImageType.Sliced, Color = color };

    private static Image Round(SKColor color) => new() { Sprite = GallerySprites.Spot(), Color = color };

    [Fact]
    public async Task Every_widget_draws_on_one_screen()
    {
        using var player = new HeadlessPlayer(new AppOptions { DataDirectory = TestApps.TempFolder(), Seed = 3 }, 720, 1280);
        // Loaded before any caption is built or any frame is played.
        ShowcaseFonts.Load(player.App);
        var panel = GallerySprites.Panel(28);
        var night = Gradient.Vertical(SKColor.Parse("#0B1530"), SKColor.Parse("#16295C"));
        var screen = player.Add(TestApps.Screen().With(new Image()).With(night));

        // The second Add is called on the card, so the tabs become its child and take their size
        // from it.
        screen.Add(Card("Header", panel, 984, 170, y: 800, new SKColor(40, 60, 120))).Add(Tabs(panel));
        var play = screen.Add(LippedButton("Play", "بازی", panel, Turf, 520, 150, x: -220, y: 560));
        var shop = screen.Add(LippedButton("Shop", "فروشگاه", panel, Blue, 360, 150, x: 280, y: 560));
        // Switched off so that the picture shows a disabled button beside a working one.
        shop.GetComponent<Button>()!.Interactable = false;
        screen.Add(Caption("کارت‌های من", 64, y: -640));
        screen.Add(Slider(panel));
        screen.Add(Timer(x: 380, y: 400));
        screen.Add(Cards(panel));
        screen.Add(List(panel));
        screen.Add(Shelf(panel));
        screen.Add(Badge());
        // With a rate of zero, the 120 particles all come from the one burst at time 0. Their
        // lifetime of 3 is far longer than the 0.4 played before the picture, so they are still in
        // flight when it is taken.
        screen.Add(TestApps.Sized("Confetti", 10, 10, y: 760).With(new ParticleSystem
        {
            Rate = 0,
            Bursts = [new(0, 120)],
            Spread = 120,
            Speed = new ValueRange(300, 700),
            Gravity = new Vector2(0, -900),
            Size = new ValueRange(14, 30),
            Lifetime = 3,
            Spin = new ValueRange(-200, 200),
            ColorOverLife = [Gold, SKColors.White, Gold.WithAlpha(0)],
        }));
        await player.Run(0.4);
        // The pointer goes down and is not released, and the step lets the button take the press;
        // the screenshot and the last assertion both rely on Play still being held.
        player.App.Input.PointerDown(0, player.PixelOf(play));
        player.Step();

        var path = player.Screenshot("widgets");

        Assert.True(new FileInfo(path).Length > 10_000);
        Assert.True(play.GetComponent<Button>()!.IsPressed);
    }

    private static Node Card(string name, Sprite sprite, float width, float height, float y, SKColor color) =>
        TestApps.Sized(name, width, height, y: y)
            .With(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = color })
            .With(new Shadow());

    private static Node Tabs(Sprite sprite)
    {
        // Inside the 984 by 170 header, the inset of 24 leaves 936 by 122. Two gaps of 20 leave
        // 896 for three tabs, so each is about 299 wide.
        var row = new Node("Tabs").Stretch(24, 24, 24, 24)
            .With(new RowLayout
            {
                Spacing = 20,
                ReverseOrder = true,
                ControlChildWidth = true,
                ExpandChildWidth = true,
                ControlChildHeight = true,
                ExpandChildHeight = true,
            })
            .With(new ToggleGroup());
        var group = row.GetComponent<ToggleGroup>()!;
        string[] names = ["کارت", "سکه", "آواتار"];
        for (var i = 0; i < 3; i++)
        {
            var check = new Node("Check").Stretch(10, 10, 10, 10).With(Sliced(sprite, Gold));
            // Initialisers run in the order written, so the group and checkmark are set before
            // IsOn. Only the first tab starts on, which keeps to the group's rule of one at a
            // time.
            var toggle = new Toggle { Group = group, Checkmark = check, IsOn = i == 0 };
            var tab = row.Add(new Node($"Tab{i}").With(Sliced(sprite, new SKColor(25, 40, 90))).With(toggle));
            tab.Add(check);
            tab.Add(Caption(names[i], 40));
        }

        return row;
    }

    /// <summary>A dark lip with the coloured face above it, which sinks onto the lip when pressed.</summary>
    private static Node LippedButton(
        string name, string text, Sprite sprite, SKColor color, float width, float height, float x, float y)
    {
        // The lip is the face's colour at 55 percent, each channel cut to a whole number: Turf
        // (31, 157, 85) gives (17, 86, 46).
        var lip = new SKColor((byte)(color.Red * 0.55), (byte)(color.Green * 0.55), (byte)(color.Blue * 0.55));
        // The inset of 14 at the bottom leaves the lip showing there, so a button 150 high has a
        // face 136 high.
        var face = new Node("Face").Stretch(0, 0, 0, 14)
            .With(Sliced(sprite, color))
            .With(Gradient.Vertical(SKColors.White, new SKColor(200, 200, 200)));
        // The icon sits near the right end: at a width of 520 its centre is at 190 and its edge at
        // 220, 40 short of the button's edge. The caption moves 50 to the left to make room.
        face.Add(TestApps.Sized("Icon", 60, 60, x: width / 2 - 70).With(Round(Gold)).With(new Outline { Width = 3 }));
        face.Add(Caption(text, 48, x: -50));
        var button = TestApps.Sized(name, width, height, x, y)
            .With(Sliced(sprite, lip))
            .With(new Button { Face = face })
            .With(new Shadow());
        // Setting Button.Face only tells the button which node to move; the face must also be a
        // child to be part of the screen.
        button.Add(face);
        return button;
    }

    private static Node Slider(Sprite sprite)
    {
        // The slider places the fill by its anchors, so a zero SizeDelta makes the fill exactly
        // the span between them.
        var fill = new Node("Fill") { SizeDelta = Vector2.Zero }.With(Sliced(sprite, Gold));
        var handle = TestApps.Sized("Handle", 70, 70).With(Round(SKColors.White)).With(new Shadow { Blur = 6 });
        var slider = new Slider { Fill = fill, Handle = handle, Value = 0.6f };
        return TestApps.Sized("Volume", 560, 36, x: -180, y: 400)
            .With(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = Ink, PixelsPerUnitMultiplier = 2 })
            .With(slider)
            .With(fill, handle);
    }

    private static Node Timer(float x, float y)
    {
        // The dark disc is 170 across and the gold one on it 150, which leaves a rim 10 wide. A
        // fill of 0.65 covers 234 of the 360 degrees, starting from the top.
        var ring = TestApps.Sized("Timer", 170, 170, x, y).With(Round(Ink));
        ring.Add(TestApps.Sized("Left", 150, 150).With(new Image
        {
            Sprite = GallerySprites.Spot(),
            Color = Gold,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            FillAmount = 0.65f,
        }));
        return ring;
    }

    private static Node Cards(Sprite sprite)
    {
        // Six frames in three columns make two rows. They fill the grid exactly: 3 * 200 + 2 * 20
        // = 640 wide and 2 * 280 = 560 high. Filling starts at the upper right, so the first
        // colour is the top right card.
        SKColor[] frames = [new(205, 127, 50), new(192, 198, 210), Gold, new(164, 92, 255), new(205, 127, 50), Gold];
        var grid = TestApps.Sized("Cards", 640, 560, x: -170, y: 40).With(new GridLayout
        {
            CellSize = new Vector2(200, 280),
            Spacing = new Vector2(20, 0),
            StartCorner = GridCorner.UpperRight,
            ChildAlignment = ChildAlignment.UpperRight,
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
        });
        foreach (var frame in frames)
        {
            var sky = Gradient.Vertical(new SKColor(120, 180, 255), new SKColor(40, 70, 140));
            // The art goes inside the card just added. Its insets leave 172 by 206 of the 200 by
            // 280 cell, with the deeper margin of 60 below.
            grid.Add(new Node("Card").With(Sliced(sprite, frame)).With(new Outline { Color = Ink, Width = 4 }))
                .Add(new Node("Art").Stretch(14, 14, 14, 60).With(new Image()).With(sky));
        }

        return grid;
    }

    private static Node List(Sprite sprite)
    {
        var holder = TestApps.Sized("Holder", 340, 560, x: 350, y: 40);
        var scroll = UiFixtures.List(holder, rows: 20);
        // UiFixtures.List makes a list of 600 by 800, so it is cut to the holder's 340 by 560. The
        // rows need no resizing, since the column layout controls their width.
        scroll.Node.SizeDelta = holder.SizeDelta;
        scroll.Node.GetComponent<Mask>()!.CornerRadius = 30;
        scroll.Node.GetComponent<Image>()!.Sprite = sprite;
        scroll.Node.GetComponent<Image>()!.Type = ImageType.Sliced;
        foreach (var image in scroll.Content.Children.Select(row => row.GetComponent<Image>()!))
            (image.Sprite, image.Type) = (sprite, ImageType.Sliced);
        // The padding counts towards the content's size: 20 rows, 19 gaps and 32 of padding come
        // to 2622 units, well over the 560 in view.
        scroll.Content.GetComponent<ColumnLayout>()!.Padding = Padding.All(16);
        return holder;
    }

    /// <summary>A sideways list of small cards, scrolled part way, clipped at its rounded ends.</summary>
    private static Node Shelf(Sprite sprite)
    {
        var holder = TestApps.Sized("Shelf", 984, 300, y: -420);
        var scroll = UiFixtures.List(holder, rows: 14, horizontal: true);
        scroll.Node.SizeDelta = holder.SizeDelta;
        scroll.Node.GetComponent<Mask>()!.CornerRadius = 30;
        (scroll.Node.GetComponent<Image>()!.Sprite, scroll.Node.GetComponent<Image>()!.Type) = (sprite, ImageType.Sliced);
        var row = scroll.Content.GetComponent<RowLayout>()!;
        (row.Padding, row.ReverseOrder) = (Padding.All(20), true);
        // Only the width of 180 matters here, because the row layout controls the children's
        // height.
        foreach (var image in scroll.Content.Children.Select(card => card.GetComponent<Image>()!))
            (image.Sprite, image.Type, image.Node.SizeDelta) = (sprite, ImageType.Sliced, new Vector2(180, 0));
        // The scroll position is a fraction of the hidden width, so the content must have its
        // final size first. Here that is 14 * 180 + 13 * 10 + 40 = 2690, which leaves 1706 beyond
        // the 984 in view, and 0.7 of that is about 1194.
        LayoutRebuilder.ForceRebuild(scroll.Content);
        scroll.HorizontalNormalizedPosition = 0.7f;
        return holder;
    }

    /// <summary>A star that pulses for ever in a looping animator state.</summary>
    private static Node Badge()
    {
        // The first and last keys are the same scale, so the loop restarts without a jump.
        var pulse = new AnimatorState("Pulse") { Loop = true }
            .Animate(AnimationTrack.Scale(null, (0, Vector3.One), (0.5f, new Vector3(1.25f)), (1, Vector3.One)));
        return TestApps.Sized("Badge", 120, 120, y: -790)
            .With(new Image { Sprite = GallerySprites.Spot(), Color = Gold })
            .With(new Outline { Width = 5, Color = new SKColor(120, 60, 0) })
            .With(new Animator().With(pulse));
    }

    /// <summary>Bold white words with a dark outline, centred on a point.</summary>
    private static Node Caption(string text, float size, float x = 0, float y = 0) =>
        TestApps.Sized("Caption", 400, size * 1.6f, x, y).With(new Label
        {
            Text = text,
            Style = new TextStyle
            {
                Weight = FontWeight.Black,
                Size = size,
                Align = TextAlign.Centre,
                OutlineColour = Ink,
                OutlineWidth = 4,
            },
        });
}
