using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A dialog over the screen: a veil that takes every press outside the panel (<paramref name="backdrop"/>
    /// clicks), a framed panel holding the content from the top down, and a close button on its corner. It opens
    /// with a short grow each time it is shown.
    /// </summary>
    public static Node Dialog(out Button exit, out Button backdrop, params Node[] content)
    {
        backdrop = new Button { PressDepth = 0 };
        var veil = new Node("Backdrop").Stretch().With(new Image { Color = Theme.Veil }).With(backdrop);
        var close = CloseButton(out exit);
        var panel = new Node("Panel").Sized(Theme.DialogWidth, Theme.DialogPadding * 2)
            .With(Sliced("kit/dialog"))
            .With(new ColumnLayout
            {
                Padding = Padding.All(Theme.DialogPadding),
                Spacing = Theme.Gap,
                ChildAlignment = ChildAlignment.UpperCenter,
            })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .With(content.Select(FitWithin).ToArray())
            .With(close);
        var fade = new FadeGroup();
        return new Node("Dialog").Stretch().With(fade).With(veil, panel).With(new PopIn { Panel = panel, Veil = fade });
    }

    /// <summary>The red close mark, hung on the panel's top left corner, where a right-to-left page ends.</summary>
    private static Node CloseButton(out Button exit)
    {
        exit = new Button();
        var side = Theme.TouchTarget;
        var close = Picture("icons/close", out var image).Named("Close").Sized(side, side)
            .With(new LayoutElement { IgnoreLayout = true })
            .With(exit)
            .Anchored(-side / 4, side / 4, anchorX: 0, anchorY: 1);
        image.RaycastTarget = true;
        return close;
    }

    /// <summary>Keeps a piece no wider than the panel's inside; text is set again at that width.</summary>
    private static Node FitWithin(Node piece)
    {
        var room = Theme.DialogWidth - 2 * Theme.DialogPadding;
        if (piece.Width <= room)
            return piece;
        return piece.GetComponent<Label>() is { } label ? Refit(piece, label, room) : piece.Sized(room, piece.Height);
    }
}
