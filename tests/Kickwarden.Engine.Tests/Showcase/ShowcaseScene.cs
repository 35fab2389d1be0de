/*
 * Registers and builds a single scene that shows the engine's widgets together. Install loads the
 * fonts and registers a builder, and Build runs when the scene is loaded. Build makes one root
 * with a shared speaker, then adds sections made by separate helpers, some of which attach
 * components that keep working afterwards, such as CardFlip and TimerSweep. Sized and Text are the
 * common ways to make a placed node and a placed label, and the rest of the class relies on them.
 */
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Every widget on one screen, with Persian text, a card that flips and sounds: the engine's own check.</summary>
public static partial class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly SKColor Night = SKColor.Parse("#0B1530");
    private static readonly SKColor NightLight = SKColor.Parse("#16295C");
    private static readonly SKColor Turf = SKColor.Parse("#1F9D55");
    private static readonly SKColor Gold = SKColor.Parse("#FFC531");
    /// <summary>
    /// AbilityRow indexes this by position, so it needs at least as many colours as there are
    /// names. Grid wraps round it with a remainder of 4.
    /// </summary>
    private static readonly SKColor[] Abilities =
        [SKColor.Parse("#F0483E"), SKColor.Parse("#2F8CFF"), SKColor.Parse("#A45CFF"), SKColor.Parse("#FFB020")];

    /// <summary>Registers the scene and loads the fonts it needs into the app.</summary>
    public static void Install(App app, Action? clicked = null)
    {
        ShowcaseFonts.Load(app);
        app.Scenes.Register(Name, scene => Build(scene, clicked));
    }

    public static void Build(Scene scene, Action? clicked)
    {
        var speaker = new AudioSource();
        // Paths used to look up widgets begin with this node's name, as in
        // "Showcase/Controls/Play", so renaming it breaks those lookups.
        var screen = scene.Add(new Node("Showcase").Stretch().With(speaker));
        // The backdrop covers the whole screen, so it is left out of hit testing.
        screen.Add(new Node("Backdrop").Stretch().With(new Image { Color = Night, RaycastTarget = false })
            .With(new Gradient { Colors = [NightLight, Night] }));
        screen.Add(Text("Title", "ویترین موتور کیک‌واردن (Kickwarden 1.0) — ۱۲۰ سکه", 54, FontWeight.Black, 1000, 130, 0, 830, Gold));
        screen.Add(AbilityRow());
        screen.Add(Card(speaker));
        screen.Add(Controls(speaker, clicked));
        screen.Add(List());
        screen.Add(Grid());
        screen.Add(Timer());
    }

    private static Node AbilityRow()
    {
        // Four boxes of 220 and three gaps of 20 take 940 of the 1000 units. The reversed order
        // puts the first name on the right.
        var row = Sized("Abilities", 1000, 110, 0, 690).With(new RowLayout { Spacing = 20, ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleCenter });
        string[] names = ["حمله", "دفاع", "مهارت", "کلی"];
        for (var i = 0; i < names.Length; i++)
        {
            row.Add(Sized(names[i], 220, 100).With(new Image { Color = Abilities[i] }).With(new Shadow())
                .With(Text("Label", names[i], 40, FontWeight.Bold, 200, 90, 0, 0, SKColors.White)));
        }

        return row;
    }

    private static Node Card(AudioSource speaker)
    {
        var front = new Node("Front").Stretch().With(new Image { Color = Gold }).With(new Gradient { Colors = [Gold, SKColor.Parse("#B87A12")] })
            .With(Text("Overall", "۸۷", 96, FontWeight.Black, 200, 120, -70, 130, SKColors.White),
                Text("Name", "علی رضایی", 44, FontWeight.Bold, 320, 70, 0, -120, SKColors.White),
                Text("Values", "حمله 80 · دفاع 72", 32, FontWeight.Regular, 320, 60, 0, -180, SKColors.White));
        var back = new Node("Back").Stretch().With(new Image { Color = NightLight })
            .With(Text("Crest", "K", 160, FontWeight.Black, 300, 200, 0, 0, Gold));
        // Starts hidden to agree with CardFlip, whose ShowsFront begins as true. If both faces
        // began visible, they would overlap until the first flip.
        back.SetActive(false);
        var card = Sized("Card", 360, 504, -270, 300).With(front, back).With(new Shadow());
        // CardFlip turns the node it sits on, so it goes on the card and both faces turn with it.
        card.Add(new CardFlip { Front = front, Back = back, Sound = speaker, Flick = ShowcaseSounds.Flick });
        // Shows nothing, but gives the card node a graphic of its own whichever face is active.
        card.Add(new Image { Color = SKColors.Transparent });
        return card;
    }

    private static Node List()
    {
        // Anchored to the viewport's top edge with the pivot at its own top, so the content grows
        // downwards when the fitter sets its height. A zero size delta makes it as wide as the
        // viewport.
        var content = new Node("Content") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero }
            .With(new ColumnLayout { Spacing = 12, Padding = Padding.All(12), ControlChildWidth = true, ChildAlignment = ChildAlignment.UpperCenter })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Thirty rows of 80, 29 gaps of 12 and padding of 12 at both ends make 2772 units, far
        // more than the 560 of the list, so there is something to scroll.
        for (var i = 1; i <= 30; i++)
        {
            // The layout controls the width, so the 420 given here is replaced. The height of 80
            // is what counts.
            content.Add(Sized($"Row{i}", 420, 80).With(new Image { Color = i % 2 == 0 ? NightLight : SKColor.Parse("#22397A") })
                .With(new Button()).With(Text("Label", $"بازیکن شماره {i} — {i * 7} امتیاز", 34, FontWeight.Regular, 400, 70, 0, 0, SKColors.White)));
        }

        var viewport = new Node("Viewport").Stretch().With(new Image { Color = SKColor.Parse("#08102A") }).With(new Mask()).With(content);
        return Sized("List", 470, 560, -270, -450).With(viewport).With(new ScrollView { Content = content, Viewport = viewport });
    }

    private static Node Grid()
    {
        // Three columns need 3 * 130 + 2 * 16 = 422 of 440 units, and two rows need 276 of 290.
        // Filling starts at the upper right.
        var grid = Sized("Grid", 440, 290, 270, -330)
            .With(new GridLayout { CellSize = new Vector2(130, 130), Spacing = new Vector2(16, 16), StartCorner = GridCorner.UpperRight, Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3 });
        for (var i = 1; i <= 6; i++)
            grid.Add(Sized($"Tile{i}", 130, 130).With(new Image { Color = Abilities[i % 4] }).With(Text("Number", $"{i}", 56, FontWeight.Black, 120, 110, 0, 0, SKColors.White)));
        return grid;
    }

    private static Node Timer()
    {
        var fill = new Image { Color = Turf, Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = FillOrigin.Top, Sprite = ShowcaseArt.Disc };
        // TimerSweep finds the label by the name "Seconds" under this node, so the name must stay.
        // The text matches what the sweep writes at time zero.
        var timer = Sized("Timer", 200, 200, 270, -700).With(new Node("Ring").Stretch().With(new Image { Color = NightLight, Sprite = ShowcaseArt.Disc }))
            .With(new Node("Fill").Stretch().With(fill)).With(Text("Seconds", "0:15", 48, FontWeight.Black, 180, 80, 0, 0, SKColors.White));
        timer.Add(new TimerSweep { Fill = fill });
        return timer;
    }

    /// <summary>
    /// The offset is from the node's anchors, which are left at their default.
    /// </summary>
    internal static Node Sized(string name, float width, float height, float x = 0, float y = 0) =>
        new(name) { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };

    /// <summary>
    /// Only the Black weight gets an outline. The label may shrink to 60 percent, so a size of 54
    /// can go down to 32.4, and text that still doesn't fit ends in an ellipsis.
    /// </summary>
    internal static Node Text(string name, string text, float size, FontWeight weight, float width, float height, float x, float y, SKColor colour) =>
        Sized(name, width, height, x, y).With(new Label
        {
            Text = text,
            Color = colour,
            Style = new TextStyle
            {
                Weight = weight,
                Size = size,
                MinSize = size * 0.6f,
                Align = TextAlign.Centre,
                OutlineColour = weight == FontWeight.Black ? SKColor.Parse("#0B1530") : SKColors.Transparent,
                OutlineWidth = weight == FontWeight.Black ? 4 : 0,
                Overflow = TextOverflow.Ellipsis,
            },
        });
}
