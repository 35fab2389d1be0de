/*
 * Builds the avatar page and the cell it is filled from. AvatarPage puts the cell template in
 * UIPrefabHolder before it makes the manager, which gets the list's content node as the parent for
 * avatars.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Avatars;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    private static readonly Vector2 AvatarCell = new(290, 370);

    /// <summary>The avatar page: the avatars on sale, three across.</summary>
    private static Node AvatarPage(out StoreAvatarTabManager page)
    {
        UIPrefabHolder.Instance.StorePanelAvatarCard = AvatarCellTemplate();
        var list = List("AvatarList", out var content, Grid(AvatarCell, 3));
        page = new StoreAvatarTabManager { avatarParent = content, SoundID = "Tab" };
        return Page("AvatarPage").With(list).With(page);
    }

    private static Node AvatarCellTemplate()
    {
        var frame = UiKit.AvatarFrame(out var picture, 250).Anchored(0, 40);
        var price = Price(out var priceLabel, 46).Anchored(0, 35, anchorY: 0);
        var click = new Button();
        // The clear image spans the whole 290 by 370 cell, so a press beside the frame or on the
        // price still lands on the button.
        return new Node("AvatarCell").Sized(AvatarCell).With(new Image { Color = SkiaSharp.SKColors.Transparent })
            .With(click).With(frame, price)
            .With(new StorePanelAvatarCard { avatarImage = picture, avatarPrice = priceLabel, avatarSelect = click });
    }
}
