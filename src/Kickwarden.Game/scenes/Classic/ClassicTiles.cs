/*
 * Builds the tiles of the classic menu's store, card page and avatar chooser. Each method
 * assembles a node from kit pieces, and those for cards, avatars and coins attach a StoreItem or
 * CoinBox whose fields point at the labels, pictures and button inside, so a list can fill a tile
 * without searching it. Tiles come back hidden, except from CoinPackage, which leaves that to its
 * caller because it makes both the package template and the two promotions placed straight on the
 * coins page.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Classic;

/// <summary>The tiles the older menu's lists are copied from; none of them is shown itself.</summary>
public static class ClassicTiles
{
    public static readonly Vector2 ShopCard = new(280, 392);
    /// <summary>
    /// Height added under a priced card. The store's digital grid adds the same value to its cells,
    /// so tile and cell grow together.
    /// </summary>
    public const float PriceHeight = 76;
    public const float AvatarTileSide = 230;

    /// <summary>A card for sale: the card in its slot, its price in coins below.</summary>
    public static Node CardForSale() => CardTile("CardForSale", priced: true);

    /// <summary>An owned card on the card page: the card alone.</summary>
    public static Node OwnedCard() => CardTile("OwnedCard", priced: false);

    private static Node CardTile(string name, bool priced)
    {
        var card = UiKit.CardTile(out var picture, ShopCard.X).Named("Card").Anchored(0, 0, anchorY: 1);
        var waiting = UiKit.Picture("icons/cards").Named("Waiting").Sized(110, 110);
        card.Add(waiting);
        var price = UiKit.Row(Theme.Gap / 3,
                UiKit.Picture("icons/coin").Sized(56, 56),
                UiKit.Number("0", out var priceLabel, 40))
            .Named("Price").Anchored(0, 0, anchorY: 0);
        var button = new Button { PressDepth = 0 };
        // A priced tile is 392 + 76 = 468 high, an owned one 392. The card is pinned to the top
        // and the price to the bottom, so the extra height opens below the card.
        var height = ShopCard.Y + (priced ? PriceHeight : 0);
        var tile = new Node(name).Sized(ShopCard.X, height)
            .With(new Image { Color = SKColors.Transparent }, button)
            .With(card, price);
        // The price row is built for owned cards too and only switched off, so txtPrice has a
        // label in both kinds of tile.
        price.SetActive(priced);
        return tile.With(new StoreItem
        {
            WhatIam = "DigCard",
            image = picture,
            btnClick = button,
            txtPrice = priceLabel,
            BtnIcon = waiting,
        }).Hidden();
    }

    /// <summary>An avatar of the shop: its picture three levels down, as the lists put it there.</summary>
    public static Node AvatarForShow()
    {
        var frame = UiKit.AvatarFrame(out var picture, AvatarTileSide);
        var button = new Button { PressDepth = 0 };
        // The label starts empty and hidden, yet is still handed to the StoreItem, which gives
        // avatars the same set label as cards.
        var price = UiKit.Number("", out var priceLabel, 36).Hidden();
        return new Node("Avatar").Sized(AvatarTileSide, AvatarTileSide)
            .With(new Image { Color = SKColors.Transparent }, button)
            .With(frame, price)
            .With(new StoreItem { WhatIam = "Avatar", image = picture, btnClick = button, txtPrice = priceLabel })
            .Hidden();
    }

    /// <summary>Two frames still to come, filling the chooser's last row.</summary>
    public static Node TwoPlaceholders()
    {
        // Each frame is 230 * 0.8 = 184 a side. Its picture is left unset and a lock is laid over
        // it.
        static Node Empty(string name) => UiKit.AvatarFrame(out var picture, AvatarTileSide * 0.8f).Named(name)
            .With(UiKit.Picture("icons/lock").Sized(80, 80));
        var pair = UiKit.Row(Theme.Gap, Empty("First"), Empty("Second")).Named("Placeholders");
        return pair.Hidden();
    }

    /// <summary>A coin package: logo, coins, price or the free label, and a discount badge.</summary>
    public static Node CoinPackage(string name, Vector2 size, out CoinBox box)
    {
        var logo = new Image { PreserveAspect = true, RaycastTarget = false };
        var coins = UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/coin").Sized(60, 60), UiKit.Number("0", out var coinLabel, 48).Sized(150, 64))
            .Named("Coins");
        var price = UiKit.Number("0", out var priceLabel, 40).Named("Price").Sized(170, 60);
        var tag = UiKit.Text("تومان", Theme.Caption with { Colour = Theme.TextColour }, out var tagLabel).Named("Tag")
            .Sized(90, 50);
        var free = UiKit.Text("رایگان", Theme.Title with { Size = 44, Colour = Theme.Gold }, out var freeLabel).Named("Free")
            .Sized(200, 60);
        var badge = new Node("Discount").Sized(110, 110).Anchored(-10, -10, anchorX: 1, anchorY: 1)
            .With(new Image { Sprite = UiKit.Art("effects/ring"), Color = Theme.Danger, RaycastTarget = false })
            .With(UiKit.Percent(out var percentLabel, 40, 60));
        var button = new Button();
        box = new CoinBox
        {
            txtCoinAmount = coinLabel,
            txtPercentage = percentLabel,
            txtPrice = priceLabel,
            priceTag = tagLabel,
            txtFree = freeLabel,
            backImage = logo,
            percentagePanel = badge,
            btnClick = button,
        };
        // Chooses the layout by shape: a 300 by 300 box is upright, since 300 is not over 600,
        // while a 210 high promotion turns wide once its width passes 420.
        var wide = size.X > 2 * size.Y;
        // A wide logo fills the height less 40, so 170 for a height of 210. An upright one takes
        // the smaller of half the width and the height less 170, which is kept for margins and the
        // figures: at 300 by 300 that is min(150, 130) = 130. An upright package must therefore be
        // more than 170 high.
        var logoSide = wide ? size.Y - 40 : Math.Min(size.X * 0.5f, size.Y - 170);
        var logoNode = new Node("Logo").Sized(logoSide, logoSide).With(logo);
        var priceRow = UiKit.Row(Theme.Gap / 3, price, tag).Named("PriceRow");
        // A promotion is wide: its logo stands on the right, its figures beside it.
        var figures = wide
            ? new Node("Figures").Sized(size.X - logoSide - 80, size.Y).Anchored(40, 0, anchorX: 0)
                .With(coins.Anchored(0, 30), priceRow.Anchored(0, -40), free.Anchored(0, -40))
            : new Node("Figures").Stretch()
                .With(coins.Anchored(0, 80, anchorY: 0), priceRow.Anchored(0, 26, anchorY: 0), free.Anchored(0, 30, anchorY: 0));
        return new Node(name).Sized(size).With(UiKit.Sliced("kit/dialog"), button)
            .With(wide ? logoNode.Anchored(-40, 0, anchorX: 1) : logoNode.Anchored(0, -30, anchorY: 1), figures, badge)
            .With(box);
    }
}
