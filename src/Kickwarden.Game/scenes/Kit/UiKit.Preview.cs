/*
 * Builds a veil with an empty card picture on it and hands that picture to the `PreviewCard`
 * component, through which the caller works the preview.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>The enlarged card of a long press, over everything on its own canvas; it starts hidden.</summary>
    public static Node CardPreview(out PreviewCard preview, int sortOrder)
    {
        // Takes no presses itself, so one on the card reaches the veil behind it.
        var card = new Image { PreserveAspect = true, RaycastTarget = false };
        preview = new PreviewCard { cardImage = card, SoundID = "PopUp" };
        var node = new Node("PreviewCard").Stretch()
            .With(new Canvas { SortOrder = sortOrder })
            .With(new Image { Color = Theme.Veil })
            .With(new Node("Card").Sized(Theme.PreviewCardSize).With(card)
                .With(Theme.CardShadow()))
            .With(preview);
        // Switches off the whole tree, veil included, so it must be made active before anything
        // shows.
        node.SetActive(false);
        return node;
    }
}
