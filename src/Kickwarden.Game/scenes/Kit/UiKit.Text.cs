using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A screen's or a dialog's heading: Black, outlined, across the content width.</summary>
    public static Node Heading(string text) => Heading(text, out _);

    public static Node Heading(string text, out Label label) =>
        Text(text, Theme.Heading, out label).Named("Heading");

    /// <summary>
    /// Text in a style of the theme, across the content width and as tall as its lines; size it otherwise with
    /// <see cref="Placement.Sized(Node, float, float)"/>.
    /// </summary>
    public static Node Text(string text, TextStyle style) => Text(text, style, out _);

    public static Node Text(string text, TextStyle style, out Label label) =>
        Text(text, style, Theme.ContentWidth, out label);

    /// <summary>A count or a price, as wide as its digits need.</summary>
    public static Node Number(string digits, float size = Theme.NumberSize) => Number(digits, out _, size);

    public static Node Number(string digits, out Label label, float size = Theme.NumberSize)
    {
        var style = Theme.Number with { Size = size, MinSize = Math.Min(size, Theme.MinimumTextSize) };
        var node = Text(digits, style, float.PositiveInfinity, out label).Named("Number");
        return node.Sized(Math.Max(node.Width, size * 2), node.Height);
    }

    /// <summary>
    /// A discount's digits with the percent sign on their right, as "۴۰٪" reads in a Persian line; the label holds
    /// the bare number.
    /// </summary>
    public static Node Percent(out Label digits, float size, float height)
    {
        var number = Number("0", out digits, size).Sized(size * 1.5f, height);
        // One digit or two, they stand against the sign.
        digits.Style = digits.Style with { Align = TextAlign.Right };
        var sign = Text("٪", Theme.Number with { Size = size }, float.PositiveInfinity, out _).Named("Sign").Sized(size * 0.7f, height);
        return Row(0, sign, number).Named("Percent");
    }

    private static Node Text(string text, TextStyle style, float width, out Label label)
    {
        label = new Label { Text = text, Style = style, Color = style.Colour };
        var (measuredWidth, height) = Measure(text, style, width);
        // The layout element keeps the measured size, where a row or a column would ask the label for one line.
        var node = new Node("Text").With(label).With(new LayoutElement())
            .Sized(float.IsFinite(width) ? width : measuredWidth, height);
        // Light text without an outline gets a soft shadow, to stay readable over a painted backdrop.
        return style.OutlineWidth > 0 || Brightness(style.Colour) < 0.5f ? node : node.With(Theme.TextShadow());
    }

    private static float Brightness(SKColor colour) =>
        (0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue) / 255;

    /// <summary>Sizes a text's node to hold its lines at another width.</summary>
    private static Node Refit(Node node, Label label, float width) =>
        node.Sized(width, Measure(label.Text, label.Style, width).Height);

    /// <summary>The room the text takes at this width; one line's height when no font is loaded yet.</summary>
    private static (float Width, float Height) Measure(string text, TextStyle style, float width)
    {
        var lineHeight = MathF.Ceiling(style.Size * 1.5f);
        if (App.CurrentOrNull?.Fonts is not { } fonts || !fonts.Has(style.Weight) || text.Length == 0)
            return (style.Size * 2, lineHeight);
        var size = fonts.Layout(text, style with { MinSize = null }, width).Size;
        return (MathF.Ceiling(size.Width + style.OutlineWidth * 2), MathF.Max(lineHeight, MathF.Ceiling(size.Height)));
    }
}
