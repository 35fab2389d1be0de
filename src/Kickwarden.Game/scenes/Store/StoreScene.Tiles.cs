using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    /// <summary>A package tile's texts, its tap and its discount badge.</summary>
    private sealed record TileParts(Label Coins, Label Price, Label Discount, Button Button, Node Badge);

    /// <summary>A wide package tile: the logo on the right, the coins and price beside it, the badge on the far corner.</summary>
    private static Node Tile(string name, Vector2 size, Image logo, float logoSide, out TileParts parts)
    {
        var coins = UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/coin").Sized(80, 80),
            UiKit.Number("0", out var coinLabel, 64).Sized(220, 90)).Named("Coins")
            .Anchored(-logoSide - Theme.Gap * 3, 40, anchorX: 1);
        var price = UiKit.Text("", Theme.Title with { Size = 44, Colour = Theme.Gold, GroupDigits = true }, out var priceLabel)
            .Named("Amount").Sized(360, 70).Anchored(-logoSide - Theme.Gap * 3, -45, anchorX: 1);
        var badge = Badge(out var discount).Anchored(-10, 10, anchorX: 0, anchorY: 1);
        var button = new Button { PressDepth = 0 };
        var tile = new Node(name).Sized(size).With(UiKit.Sliced("kit/dialog")).With(button)
            .With(new Node("Logo").Sized(logoSide, logoSide).Anchored(-Theme.Gap * 2, 0, anchorX: 1).With(logo),
                coins, price, badge);
        parts = new TileParts(coinLabel, priceLabel, discount, button, badge);
        return tile;
    }

    /// <summary>A small package box: the discount along its top edge, the logo below it, the coins and the price.</summary>
    private static Node BoxTile(Image logo, out TileParts parts)
    {
        var coins = UiKit.Row(Theme.Gap / 4, UiKit.Picture("icons/coin").Sized(56, 56),
            UiKit.Number("0", out var coinLabel, 50).Sized(150, 70)).Named("Coins").Anchored(0, -40);
        var price = UiKit.Text("", Theme.Caption with { Colour = Theme.Gold, Size = 36, GroupDigits = true }, out var priceLabel)
            .Named("Amount").Sized(250, 60).Anchored(0, 50, anchorY: 0);
        var badge = PillBadge(out var discount).Anchored(-10, 10, anchorX: 0, anchorY: 1);
        var button = new Button { PressDepth = 0 };
        var box = new Node("Box").Sized(300, 420).With(UiKit.Sliced("kit/dialog")).With(button)
            .With(new Node("Logo").Sized(170, 170).Anchored(0, 70).With(logo), coins, price, badge);
        parts = new TileParts(coinLabel, priceLabel, discount, button, badge);
        return box;
    }

    /// <summary>The discount in per cent on a red pill, low enough to stay clear of a narrow box's logo.</summary>
    private static Node PillBadge(out Label percent)
    {
        var shape = new Node("Shape").Stretch().With(new Image { Color = SKColors.Transparent })
            .With(new Mask { CornerRadius = 30, ShowGraphic = false })
            .With(new Node("Red").Stretch().With(new Image { Color = Theme.Danger }));
        var words = UiKit.Row(Theme.Gap / 4, UiKit.Percent(out percent, 40, 56),
            UiKit.Text("تخفیف", Theme.Caption with { Colour = SKColors.White, Size = 34 }).Sized(100, 50));
        return new Node("Discount").Sized(210, 60).With(shape, words);
    }

    /// <summary>A red disc with the discount in per cent.</summary>
    private static Node Badge(out Label percent)
    {
        var digits = UiKit.Percent(out percent, 40, 50).Anchored(0, 10);
        var disc = new Node("Disc").Stretch().With(new Image { Color = SKColors.Transparent })
            .With(new Mask { CornerRadius = 65, ShowGraphic = false })
            .With(new Node("Red").Stretch().With(new Image { Color = Theme.Danger }));
        return new Node("Discount").Sized(130, 130)
            .With(disc, digits, UiKit.Text("تخفیف", Theme.Caption with { Colour = SKColors.White, Size = 34 }).Sized(120, 44)
                .Anchored(0, -28));
    }

}
