using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// How a tutorial step looks: the screen dimmed round the real control it means, a pointing hand, and the mascot
/// saying one short sentence. A step that means no control only speaks.
/// </summary>
public static class TutorialLook
{
    /// <summary>Above the menu's and the match's popups, below the toast.</summary>
    public const int OverlayOrder = 500;

    /// <summary>
    /// A runner's layer: above the screen, and while it runs (when its canvas takes touches) a blank that takes
    /// every press, also between two steps.
    /// </summary>
    public static Node RunnerLayer(Node steps) =>
        new Node("Tutorial").Stretch()
            .With(new Canvas { SortOrder = OverlayOrder, TakesInput = false }, new Image { Color = SKColors.Transparent })
            .With(steps);

    private static readonly SKColor Dim = new(4, 8, 22, 175);
    private static readonly Vector2 GuideSize = new(1000, 300);
    private const float MascotSide = 280;

    /// <summary>
    /// One step of a runner, with its press area over the control, or over the whole screen. Its pointer stands on
    /// the side given, and its window takes in whole the words it explains beside the control.
    /// </summary>
    public static Node Step(string name, string sentence, Func<Node?>? target, string mascot = "mascot/point",
        bool dims = true, float? guideSide = null, PointerSide pointer = PointerSide.Auto, Func<Node?>? framed = null) =>
        Look(name, sentence, new Aim(target, framed, pointer, guideSide), mascot, dims, passThrough: false, out var press)
            .With(new Step { ClickButton = press }).Hidden();

    /// <summary>A step of the tour, whose press on the control goes to the next step.</summary>
    public static Node TourStep(string name, string sentence, Func<Node?> target, string mascot = "mascot/point")
    {
        var node = Look(name, sentence, new Aim(target), mascot, dims: true, passThrough: false, out var press);
        return node.With(new NewStepp { btn = press }).Hidden();
    }

    /// <summary>A hint over a screen in play: presses on the control it means go through to it.</summary>
    public static Node Hint(string name, string sentence, Func<Node?> target, string mascot = "mascot/point") =>
        Look(name, sentence, new Aim(target), mascot, dims: true, passThrough: true, out _).Hidden();

    /// <summary>What a step means and how it points: the control, the words beside it, the pointer's side, the guide's place.</summary>
    private sealed record Aim(Func<Node?>? Target, Func<Node?>? Framed = null, PointerSide Side = PointerSide.Auto, float? GuideSide = null);

    /// <summary>A tip that only speaks: the mascot and its bubble low on the screen, over whatever runs.</summary>
    public static Node Tip(string name, string sentence, string mascot = "mascot/point") =>
        new Node(name).Stretch().With(Guide(sentence, mascot).Anchored(0, -700)).Hidden();

    /// <summary>A hidden place holder, for a runner whose first steps belong to another screen.</summary>
    public static Node Placeholder(int index) =>
        new Node($"Step{index}").Stretch().With(new Step { ClickButton = new Button() }).Hidden();

    private static Node Look(string name, string sentence, Aim aim, string mascot, bool dims, bool passThrough, out Button press)
    {
        var target = aim.Target;
        press = new Button { PressDepth = 0 };
        var hole = new Node("Hole").Stretch();
        if (!passThrough)
            hole.With(new Image { Color = SKColors.Transparent }).With(press);
        var veil = new DimHole
        {
            Rim = dims && target is not null ? Theme.Gold : SKColors.Transparent,
            Color = dims && target is not null ? Dim : dims ? Dim.WithAlpha(90) : SKColors.Transparent,
            Hole = target is null ? null : hole,
            PassesThrough = passThrough,
        };
        var pointer = Pointer();
        var guide = Guide(sentence, mascot);
        return new Node(name).Stretch()
            .With(new Node("Dim").Stretch().With(veil), hole, pointer, guide)
            .With(new Spotlight
            {
                Target = target,
                Framed = aim.Framed,
                Side = aim.Side,
                Hole = hole,
                Pointer = pointer,
                Guide = guide,
                GuideSide = aim.GuideSide,
            });
    }

    private static Node Pointer()
    {
        var hand = UiKit.Picture("icons/pointer").Named("Hand").Sized(130, 162);
        return new Node("Pointer").Sized(130, 162).With(hand).With(new PointerBob { Hand = hand });
    }

    /// <summary>The mascot on the right, as Persian reads, and its speech bubble pointing at it.</summary>
    private static Node Guide(string sentence, string mascot)
    {
        var words = UiKit.Text(sentence, Theme.Prose with { Colour = Theme.FieldText, Size = 44 })
            .Named("Sentence").Sized(620, 150).Anchored(-10, 22);
        var bubble = new Node("Bubble").Sized(730, 250).Anchored(-135, 10)
            .With(UiKit.Sliced("kit/bubble-right")).With(words);
        var face = UiKit.Picture(mascot).Named("Mascot").Sized(MascotSide, MascotSide).Anchored(350, -10);
        return new Node("Guide").Sized(GuideSize).With(bubble, face);
    }
}
