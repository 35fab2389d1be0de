using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>The picture a card tile shows until its card's own picture arrives.</summary>
    public const string CardBack = "cards/back";

    /// <summary>The bust an avatar frame shows until the player's own picture arrives.</summary>
    public const string NoAvatar = "footer/profile";

    /// <summary>
    /// A card in its slot, 5 by 7: the slot's frame with the card's picture inside, the back until
    /// <paramref name="picture"/> is given one.
    /// </summary>
    public static Node CardTile(out Image picture) => CardTile(out picture, Theme.CardTileSize.X);

    public static Node CardTile(out Image picture, float width)
    {
        picture = new Image { Sprite = Art(CardBack), PreserveAspect = true };
        var inset = Theme.CardTileInset * width / Theme.CardTileSize.X;
        return new Node("CardTile").Sized(width, width * 7 / 5)
            .With(Sliced("kit/card-tile"))
            .With(new Node("Picture").Stretch(inset, inset, inset, inset * 1.6f).With(picture));
    }

    /// <summary>
    /// A player's picture in the gold frame, its corners rounded to the frame's; give <paramref name="picture"/>
    /// its sprite once loaded.
    /// </summary>
    public static Node AvatarFrame(out Image picture) => AvatarFrame(out picture, Theme.AvatarSize);

    public static Node AvatarFrame(out Image picture, float side)
    {
        picture = new Image { Sprite = Art(NoAvatar), PreserveAspect = true };
        var inset = Theme.AvatarInset * side / Theme.AvatarSize;
        var window = new Node("Window").Stretch(inset, inset, inset, inset)
            .With(new Image { Color = Theme.NightLight, RaycastTarget = false })
            .With(new Mask { CornerRadius = Theme.SmallRadius * side / Theme.AvatarSize })
            .With(new Node("Picture").Stretch().With(picture));
        var frame = new Node("Frame").Stretch().With(Sliced("kit/avatar-frame"));
        return new Node("AvatarFrame").Sized(side, side).With(window, frame);
    }
}
