using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    /// <summary>A clipped window that scrolls its content across, right to left as Persian reads.</summary>
    private static Node Strip(string name, Vector2 size, out Node content, out ScrollView scroll)
    {
        content = new Node("Content")
            .With(new RowLayout
            {
                ReverseOrder = true,
                Spacing = Theme.Gap,
                ChildAlignment = ChildAlignment.MiddleRight,
                Padding = new Padding(Theme.Gap, 0, Theme.Gap, 0)
            })
            .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        content.AnchorMin = new Vector2(1, 0);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(1, 0.5f);
        scroll = new ScrollView { Content = content, Horizontal = true, Vertical = false };
        return new Node(name).Sized(size).With(new Image { Color = SKColors.Transparent })
            .With(new Mask { ShowGraphic = false }).With(scroll).With(content);
    }

    /// <summary>A clipped window that scrolls a grid of tiles down.</summary>
    private static Node Grid(string name, Vector2 size, Vector2 cell, out Node content, out ScrollView scroll)
    {
        var columns = Math.Max(1, (int)((size.X + Theme.Gap) / (cell.X + Theme.Gap)));
        content = new Node("Content")
            .With(new GridLayout
            {
                CellSize = cell,
                Spacing = new Vector2(Theme.Gap, Theme.Gap),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = columns,
                ChildAlignment = ChildAlignment.UpperCenter,
                Padding = new Padding(0, Theme.Gap, 0, Theme.Gap),
            })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        scroll = new ScrollView { Content = content, Horizontal = false, Vertical = true };
        return new Node(name).Sized(size).With(new Image { Color = SKColors.Transparent })
            .With(new Mask { ShowGraphic = false }).With(scroll).With(content);
    }

    /// <summary>
    /// Tabs side by side at fixed places, the first on the right: a chosen tab comes to the front by order among its
    /// siblings, which must not move it.
    /// </summary>
    private static Node TabRow(string name, float spacing, params Node[] tabs)
    {
        var width = tabs.Sum(tab => tab.Width) + spacing * (tabs.Length - 1);
        var row = new Node(name).Sized(width, tabs.Max(tab => tab.Height));
        var right = width / 2;
        foreach (var tab in tabs)
        {
            row.Add(tab.Anchored(right - tab.Width / 2, 0));
            right -= tab.Width + spacing;
        }

        return row;
    }

    /// <summary>A tab of the older pages: night blue, gold while chosen; the chosen one takes no presses.</summary>
    private static Node PageTab(string name, string title, float width, out Button button)
    {
        var words = UiKit.Text(title, Theme.Title with { Size = Theme.TabTextSize }).Named("Title")
            .Stretch(Theme.Gap, 0, Theme.Gap, Theme.TabLip);
        var image = UiKit.Sliced("kit/tab-off");
        button = new Button { Target = image, DisabledSprite = UiKit.Art("kit/tab-on"), PressDepth = 0 };
        return new Node(name).Sized(width, Theme.TabHeight).With(image, button).With(words);
    }
}
