/*
 * Builds the coin page and its tiles. CoinPage puts the free, special and three-box templates into
 * UIPrefabHolder, sets a fixed place for the free coins above a scrolling list, adds the video row
 * to that list and gives StoreCoinTabManager both parents. The package components receive the
 * labels, button and badge that Tile and BoxTile return through parts, so package data is filled
 * in through them and not in this layout.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Ads;
using Kickwarden.Game.Store.Coins;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    private const float FreeTileHeight = 250;
    private static readonly Vector3 CoinPieceSmall = new(0.9f);

    /// <summary>The coin page: the day's free coins on top, then the video, the special offer and rows of packages.</summary>
    private static Node CoinPage(out StoreCoinTabManager page, out PanelElementsAnimation pieces)
    {
        var prefabs = UIPrefabHolder.Instance;
        prefabs.PromoPrefab = FreeTile();
        prefabs.SpecialPromoPrefab = SpecialTile();
        prefabs.NormalPromoPrefab = BoxRow();
        var free = new Node("FreeCoins").Sized(Theme.ContentWidth, FreeTileHeight)
            .Anchored(0, -Theme.Gap, anchorY: 1);
        // The free tile hangs one gap from the top and is 250 high, so a list that starts at 250
        // plus two gaps leaves one gap between them. The larger bottom padding lets the last row
        // scroll clear of the edge.
        var list = List("Packages", out var content, new ColumnLayout
        {
            Spacing = Theme.Gap * 1.5f,
            ChildAlignment = ChildAlignment.UpperCenter,
            Padding = new Padding(0, Theme.Gap, 0, Theme.Gap * 4),
        }).Stretch(0, FreeTileHeight + Theme.Gap * 2, 0, 0);
        content.Add(VideoRow());
        page = new StoreCoinTabManager { contentParent = content, OutSideFreeCoin = free, SoundID = "Tab" };
        pieces = new PanelElementsAnimation { ScaleDeleyIndividual = 60 };
        // The video row is not named here because it moves with the list that holds it.
        foreach (var piece in new[] { free, list })
            pieces.elements.Add(new Element { Gelement = piece, ScaleSpeed = 0.2f, ScaleDown = CoinPieceSmall });
        return Page("CoinPage").With(free, list).With(page, pieces);
    }

    /// <summary>Two coins for a video; the button rests with a countdown for ten minutes after.</summary>
    private static Node VideoRow()
    {
        var button = UiKit.SecondButton("2 سکه با ویدیو", out var press, "icons/video");
        var ring = new Image
        {
            Sprite = UiKit.Art("effects/ring"),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            Color = Theme.Gold,
        };
        var timer = UiKit.Layer("Timer",
            new Node("Ring").Sized(120, 120).With(ring),
            UiKit.Number("10:00", out var timeLeft, 36).Sized(110, 60)).Sized(140, 140).Hidden();
        // The reward gets the ring, label and timer group and sits on the button's own node. It
        // takes no Button reference, which is why press is discarded below.
        button.Add(new VideoReward { timerSlider = ring, timerTxt = timeLeft, timerGroup = timer });
        _ = press;
        // The tag marks the row to be kept when the packages are rebuilt. The row is made once
        // here and not from a prefab in the holder, so a rebuild that dropped it would have no
        // template to bring it back.
        return new Node("Video").Sized(Theme.ContentWidth, 160).With(new LayoutElement())
            .With(button.Anchored(60, 0), timer.Anchored(Theme.Gap * 2, 0, anchorX: 0))
            .With(new Tag { tag = StoreCoinTabManager.KeepOnRebuild });
    }

    /// <summary>The free package: its logo and coins, and either its claim word or the time to the next claim.</summary>
    private static Node FreeTile()
    {
        var logo = new Image { PreserveAspect = true };
        var claim = UiKit.Text("بگیر!", Theme.Title with { Size = 52, Colour = Theme.Gold }).Sized(300, 90)
            .Named("Claim").Hidden();
        var timer = UiKit.Column(Theme.Gap / 4,
            UiKit.Text("سکه‌ی بعدی تا", Theme.Caption).Sized(300, 50),
            UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/timer").Sized(64, 64),
                UiKit.Number("00:00:00", out var timeLeft, 44).Sized(220, 70))).Named("Timer").Hidden();
        // Claim and timer share this spot and both start hidden; Promotion gets both, so it can
        // show the one that applies.
        var state = UiKit.Layer("State", claim, timer).Sized(320, 160).Anchored(Theme.Gap * 2, 0, anchorX: 0);
        var tile = Tile("FreeTile", new Vector2(Theme.ContentWidth, FreeTileHeight), logo, 200, out var parts).With(state);
        return tile.With(new Promotion
        {
            BG = logo,
            PackageTotalCoin = parts.Coins,
            PackageAmountFinal = parts.Price,
            PackageDiscountPercent = parts.Discount,
            packageClicked = parts.Button,
            discountParent = parts.Badge,
            Timer = timer,
            timerTxt = timeLeft,
            freeCoinText = claim,
        });
    }

    /// <summary>
    /// Has the same shared parts as the free tile but no claim or timer. The ribbon is raised 60
    /// units past the tile's top edge.
    /// </summary>
    private static Node SpecialTile()
    {
        var logo = new Image { PreserveAspect = true };
        var tile = Tile("SpecialTile", new Vector2(Theme.ContentWidth, 380), logo, 300, out var parts)
            .With(UiKit.Ribbon("پیشنهاد ویژه").Sized(560, 120).Anchored(0, 60, anchorY: 1));
        return tile.With(new SpecialPromotion
        {
            BG = logo,
            PackageTotalCoin = parts.Coins,
            PackageAmountFinal = parts.Price,
            PackageDiscountPercent = parts.Discount,
            packageClicked = parts.Button,
            discountParent = parts.Badge,
        });
    }

    /// <summary>A row of three package boxes; a box stays hidden until a package fills it.</summary>
    private static Node BoxRow()
    {
        var boxes = new List<BoxPromo>();
        var tiles = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            // Logo, parts and promo are made anew in each pass, and the promo goes on the very
            // tile it controls, so filling boxes[1] changes the second box alone. Sharing one
            // between passes would tie the boxes together.
            var logo = new Image { PreserveAspect = true };
            var box = BoxTile(logo, out var parts);
            var promo = new BoxPromo
            {
                BG = logo,
                PackageTotalCoin = parts.Coins,
                PackageAmountFinal = parts.Price,
                PackageDiscountPercent = parts.Discount,
                packageClicked = parts.Button,
                discountParent = parts.Badge,
            };
            boxes.Add(promo);
            tiles.Add(box.With(promo));
        }

        var row = UiKit.Row(Theme.Gap, [.. tiles]);
        // NormalPromo gets the boxes in the order in which their tiles were added to the row, so
        // filling the list from the start fills the row from its first tile.
        return new Node("BoxRow").Sized(Theme.ContentWidth, 420).With(new LayoutElement()).With(row)
            .With(new NormalPromo { boxPromos = boxes });
    }
}
