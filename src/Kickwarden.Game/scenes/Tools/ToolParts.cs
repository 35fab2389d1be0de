/*
 * Makes the log panel and the operation buttons for the developer scenes, joining ready-made kit
 * pieces to a LogView or to a caller's action.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Tools;

/// <summary>What the developer scenes share: the log panel and a button bound to an operation.</summary>
internal static class ToolParts
{
    public static Node LogPanel(float width, float height, int lines)
    {
        // Long text wraps, so one entry can fill several rows: the lines count limits entries, not
        // rows, and the mask cuts off what overflows the height.
        var text = UiKit.Text("", Theme.Caption with { Colour = SKColors.White, Wrap = true, Size = Theme.MinimumTextSize }, out var label)
            .Named("Lines").Stretch(24, 16, 24, 16);
        return new Node("Log").Sized(width, height).With(new Image { Color = Theme.Night.WithAlpha(220) })
            .With(new Mask { CornerRadius = Theme.SmallRadius }).With(text).With(new LogView { Lines = label, MaxLines = lines });
    }

    public static Node Bound(string text, string name, Action action)
    {
        var node = UiKit.SecondButton(text, out var button).Named(name);
        button.OnClick += action;
        return node;
    }
}
