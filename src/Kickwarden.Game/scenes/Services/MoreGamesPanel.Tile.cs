/*
 * Builds the tile that Build passes to the manager as contentPrefab. Tile makes the bare images
 * and labels first, nests them in a card, then hands the same objects to a GameMoreItem on the
 * outer node. Texts and game pictures start empty, so what a tile shows has to come through the
 * references on that item. A new control on the card needs a reference there too if the item is to
 * change it.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.MoreGamesPackage;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Services;

public static partial class MoreGamesPanel
{
    private static readonly Vector2 TileSize = new(920, 1060);
    private static readonly Vector2 PreviewSize = new(800, 420);
    private const float IconSide = 190;

    /// <summary>
    /// A game's tile: the preview over its screenshot, with a faint drifting copy behind; then the icon, name,
    /// rating and downloads in a row read from the right; the description; the store's download button.
    /// </summary>
    private static Node Tile()
    {
        var fade = new Image { PreserveAspect = false, Color = SKColors.White.WithAlpha(90) };
        var raw = new Image { PreserveAspect = false };
        var shot = new Image { PreserveAspect = false };
        var player = new PreviewPlayer();
        // Later children lie over earlier ones, so the order is drift, video, shot. The drifting
        // copy is 1.3 times the frame, 1040 by 546, which gives it room to move without baring an
        // edge; the mask cuts off the rest.
        var preview = new Node("Preview").Sized(PreviewSize).Anchored(0, -50, anchorY: 1)
            .With(new Image { Color = Theme.Night })
            .With(new Mask { CornerRadius = Theme.LargeRadius })
            .With(new Node("Drift").Sized(PreviewSize * 1.3f).With(fade),
                new Node("Video").Stretch().With(raw).With(player),
                new Node("Shot").Stretch().With(shot));

        var icon = new Image { PreserveAspect = true };
        var name = UiKit.Text("", Theme.Title, out var nameLabel).Named("Name").Sized(560, 80);
        var facts = UiKit.Row(Theme.Gap / 2,
                UiKit.Picture("icons/star").Sized(56, 56), UiKit.Text("", Theme.Prose with { GroupDigits = true }, out var rates).Named("Rate").Sized(110, 60),
                UiKit.Space(Theme.Gap, 10),
                UiKit.Picture("icons/play").Sized(56, 56), UiKit.Text("", Theme.Prose, out var downloads).Named("Downloads").Sized(220, 60))
            .Named("Facts");
        var about = new Node("About").Sized(580, 180).With(new ColumnLayout { Spacing = 8, ChildAlignment = ChildAlignment.MiddleRight })
            .With(name, facts);
        // Offsets run down from the card's top: the preview ends at 50 + 420 = 470, the header
        // spans 490 to 680, and the description starts at 690.
        var header = UiKit.Row(Theme.Gap, new Node("Icon").Sized(IconSide, IconSide).With(icon), about)
            .Named("Header").Anchored(0, -490, anchorY: 1);
        var description = UiKit.Text("", Theme.Prose with { Wrap = true }, out var descriptionLabel).Named("Description")
            .Sized(800, 160).Anchored(0, -690, anchorY: 1);
        var myket = UiKit.MainButton("دانلود از مایکت", out var myketButton, "icons/play").Named("Myket");
        var cafe = UiKit.MainButton("دانلود از بازار", out var cafeButton, "icons/play").Named("Bazaar");
        // Both store buttons take the same spot in one layer, so if both were showing, one would
        // cover the other.
        var buttons = UiKit.Layer("Download", myket, cafe).Sized(Theme.MainButtonSize).Anchored(0, 40, anchorY: 0);

        var card = new Node("Card").Sized(TileSize).With(UiKit.Sliced("kit/dialog"))
            .With(preview, header, description, buttons);
        var item = new GameMoreItem
        {
            GameIcon = icon,
            GameNameFarsi = nameLabel,
            GameDescription = descriptionLabel,
            Rates = rates,
            Downloads = downloads,
            MyketDownloadButton = myketButton,
            CafeDownloadButton = cafeButton,
            raw = raw,
            ShotIm = shot,
            FadeShotIm = fade,
            videoPlayer = player,
        };
        // The preferred size makes the row give a tile a full page although the card is narrower,
        // which keeps one game in view per step.
        return new Node("Tile").Sized(PageSize).With(new LayoutElement { PreferredWidth = PageSize.X, PreferredHeight = PageSize.Y })
            .With(card).With(item);
    }
}
