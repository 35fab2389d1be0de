using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// Tabs across the content width, the first on the right and on at the start; one is on at a time. The lit
    /// tab is gold with dark words, the others night blue with white words.
    /// </summary>
    public static Node TabBar(out Toggle[] tabs, params string[] titles)
    {
        var group = new ToggleGroup();
        // The layout element tells a column around the bar its size, which the bar's own row, sharing out
        // whatever room it has, cannot.
        var bar = new Node("TabBar").With(new LayoutElement()).Sized(Theme.ContentWidth, Theme.TabHeight)
            .With(group)
            .With(new RowLayout
            {
                Spacing = Theme.Gap / 2,
                ReverseOrder = true,
                ControlChildWidth = true,
                ExpandChildWidth = true,
                ControlChildHeight = true,
                ExpandChildHeight = true,
            });
        tabs = new Toggle[titles.Length];
        for (var i = 0; i < titles.Length; i++)
        {
            bar.Add(Tab(titles[i], group, out tabs[i]).Named($"Tab{i + 1}"));
            tabs[i].IsOn = i == 0;
        }

        return bar;
    }

    private static Node Tab(string title, ToggleGroup group, out Toggle toggle)
    {
        var on = Layer("On", TabWords(title, lit: true)).With(Sliced("kit/tab-on"));
        toggle = new Toggle { Group = group, Checkmark = on };
        return new Node("Tab").With(Sliced("kit/tab-off")).With(toggle).With(TabWords(title, lit: false), on);
    }

    /// <summary>A tab's title above the tab's lip: dark on the gold of the lit tab, outlined white on the others.</summary>
    private static Node TabWords(string title, bool lit)
    {
        var style = Theme.Title with { Size = Theme.TabTextSize };
        if (lit)
            style = style with { Colour = Theme.Ink, OutlineWidth = 0 };
        return Text(title, style, out _).Named("Title").Stretch(Theme.Gap, 0, Theme.Gap, Theme.TabLip);
    }

    /// <summary>
    /// A page's tab, with an icon before its title: night blue with white words, gold while its page is in front
    /// (its button off).
    /// </summary>
    public static Node PageTab(string name, string title, string icon, Vector2 size, out Button button)
    {
        var ground = Sliced("kit/tab-off");
        var iconSide = 70f;
        var words = Row(Theme.Gap / 3,
            Picture(icon).Sized(iconSide, iconSide),
            Text(title, Theme.Title with { Size = Theme.TabTextSize }).Sized(size.X - iconSide - Theme.Gap * 2, 80));
        button = new Button { Target = ground, DisabledSprite = Art("kit/tab-on"), Face = words };
        return new Node(name).Sized(size).With(ground).With(button).With(words.Anchored(0, Theme.TabLip / 2));
    }
}
