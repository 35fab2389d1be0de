using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A count in a dark pill with its icon on the right, such as the player's cups.</summary>
    public static Node CounterPill(string icon, out Label value) => Pill(icon, out value, plus: null);

    /// <summary>A count with a plus on its left that leads to more, such as coins and the store.</summary>
    public static Node CounterPill(string icon, out Label value, out Button plus)
    {
        var side = Theme.TouchTarget;
        plus = new Button();
        // The press area is a whole touch target, larger than the mark it shows.
        var press = new Node("Plus").Sized(side, side).With(new Image { Color = SKColors.Transparent }).With(plus)
            .With(Picture("icons/plus").Sized(side * 0.7f, side * 0.7f));
        return Pill(icon, out value, press);
    }

    /// <summary>The pill with the icon and the plus standing out at its ends, all inside the node for layouts.</summary>
    private static Node Pill(string icon, out Label value, Node? plus)
    {
        var pill = Theme.CounterSize;
        var iconSide = pill.Y * 1.3f;
        var right = iconSide * 0.2f;
        var left = plus is null ? 0 : plus.Width * 0.3f;
        var height = Math.Max(iconSide, plus?.Height ?? 0);
        var rim = (height - pill.Y) / 2;
        var digits = Number("0", out value, Theme.CounterTextSize).Named("Value")
            .Stretch(left + (plus?.Width ?? pill.Y) * 0.7f, 0, right + iconSide * 0.8f, 0);
        var node = new Node("CounterPill").Sized(pill.X + left + right, height)
            .With(new Node("Back").Stretch(left, rim, right, rim).With(Sliced("kit/counter")))
            .With(digits, Picture(icon).Named("Icon").Sized(iconSide, iconSide).Anchored(0, 0, anchorX: 1));
        return plus is null ? node : node.With(plus.Anchored(0, 0, anchorX: 0));
    }
}
