using System.Numerics;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>A scene to try the engine with by hand and in CI: a night backdrop and coloured tiles that turn when clicked.</summary>
internal static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>The tile at the very centre of the screen, where a check clicks without knowing the layout.</summary>
    public const string CentreTile = "Centre";

    private const float TileSide = 260;
    private const float Spacing = 330;

    public static void Build(Scene scene)
    {
        var root = new Node("Showcase").Stretch();
        root.Add(new Node("Backdrop").Stretch()).Add(new Swatch { Color = new SKColor(0x0B, 0x15, 0x30), RaycastTarget = false });
        root.Add(Tile(CentreTile, new SKColor(0x1F, 0x9D, 0x55), 0, 0));
        root.Add(Tile("Attack", new SKColor(0xF0, 0x48, 0x3E), -Spacing, Spacing));
        root.Add(Tile("Defence", new SKColor(0x2F, 0x8C, 0xFF), Spacing, Spacing));
        root.Add(Tile("Skill", new SKColor(0xA4, 0x5C, 0xFF), -Spacing, -Spacing));
        root.Add(Tile("Overall", new SKColor(0xFF, 0xB0, 0x20), Spacing, -Spacing));
        scene.Add(root);
    }

    private static Node Tile(string name, SKColor color, float x, float y)
    {
        var tile = new Node(name) { SizeDelta = new Vector2(TileSide, TileSide), AnchoredPosition = new Vector2(x, y) };
        tile.Add(new Swatch { Color = color, CornerRadius = 36 });
        tile.Add(new TurnOnClick());
        return tile;
    }
}
