/*
 * Builds the ground panel and the arena entry card shown in it. Ground makes an empty row and
 * hands it to RotateMapSelection together with the hidden card from EntryCardTemplate, so the row
 * has no card of its own when it leaves this code. EntryCardTemplate lays out the card, using
 * Prize for its four amounts, and passes the labels, buttons and images to a GroundItem on the
 * card's root. The arena's title, description and amounts are blank or zero until something writes
 * to them through that component.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    /// <summary>
    /// Also sets the height of the Cards holder in Ground, so a taller card enlarges its row as
    /// well.
    /// </summary>
    private static readonly Vector2 EntryCard = new(880, 1180);
    private static readonly SKColor CardShade = Theme.Night.WithAlpha(215);

    private const string Rules =
        "هر بازی سه راند دارد. در هر راند یک توانایی انتخاب می‌شود و کارت قوی‌تر دست را می‌برد. " +
        "برای ورود باید بیشتر از هزینه‌ی ورودی سکه داشته باشی.";

    /// <summary>The ground panel: a row holding the one entry card, centred on the screen.</summary>
    private static Node Ground(out Animator animator)
    {
        // The same layout object is attached to the row node and given to GroundPanel as
        // groundContent, so a change made through either reference affects the one row.
        var row = new RowLayout { ChildAlignment = ChildAlignment.MiddleCenter };
        var content = new Node("Row").Stretch().With(row);
        animator = ClassicAnimators.Panel();
        return UiKit.Layer("Ground",
                new Node("Cards").Sized(Theme.CanvasWidth, EntryCard.Y).Anchored(0, -30).With(content))
            .With(animator)
            .With(new RotateMapSelection { mapSelection = content, groundItem = EntryCardTemplate() })
            .With(new GroundPanel
            {
                groundContent = row,
                ReferenceWidth = Theme.CanvasWidth,
                ReferenceHeight = Theme.CanvasHeight,
                MatchWeight = 0,
            });
    }

    /// <summary>The arena entry card: title, what the arena is, the prizes, the rounds to win, the cost and Enter.</summary>
    private static Node EntryCardTemplate()
    {
        // The mask with rounded corners sits on this node, so just its children, the pitch picture
        // and the shade, are clipped; the rest of the card is added beside it and may overlap the
        // edge.
        var ground = new Node("Ground").Stretch().With(new Image { Color = Theme.NightLight })
            .With(new Mask { CornerRadius = Theme.LargeRadius })
            .With(UiKit.Picture("backdrops/match").Named("Pitch").Stretch(),
                new Node("Shade").Stretch().With(new Image { Color = CardShade, RaycastTarget = false })
                    .With(Gradient.Vertical(SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(200), SKColors.White)));
        // A second copy of the title in ink without an outline, 4 to the right and 16 lower than
        // the ribbon. It has its own label, so GroundItem receives both, and text set on one does
        // not reach the other.
        var shadowTitle = UiKit.Text("", Theme.Title with { Colour = Theme.Ink, OutlineWidth = 0 }, out var titleShadow)
            .Named("TitleShadow").Sized(560, 100).Anchored(4, -56, anchorY: 1);
        var title = UiKit.Ribbon("", out var titleLabel).Anchored(0, -40, anchorY: 1);
        var mascot = UiKit.Picture("mascot/point").Named("Mascot").Sized(300, 300).Anchored(0, 250);
        var describe = UiKit.Text("", Theme.Prose with { Wrap = true }, out var describeLabel).Named("Describe")
            .Sized(760, 120).Anchored(0, 30);
        var hands = UiKit.Row(Theme.Gap / 2,
                UiKit.Picture("icons/star").Sized(64, 64),
                UiKit.Text("برای برد:", Theme.Caption with { Colour = Theme.TextColour }).Sized(180, 60),
                UiKit.Text("", Theme.Title with { Size = 44 }, out var handsLabel).Sized(200, 64))
            .Named("WinHands").Anchored(0, -60);
        var prizes = UiKit.Row(Theme.Gap,
                Prize("Coin", "icons/coin", "سکه", out var coinLabel),
                Prize("Xp", "icons/xp", "تجربه", out var xpLabel),
                Prize("WinCup", "icons/cup", "برد", out var winCupLabel),
                Prize("LoseCup", "icons/cup", "باخت", out var loseCupLabel))
            .Named("Prizes").Anchored(0, -205);
        // Shares the anchor of the prizes row and starts hidden. GroundItem gets this node as
        // InfoPanel and the prizes as Nawar, so the two can trade places; if one is moved, move
        // the other too. It is added after the prizes and therefore draws over them.
        var info = new Node("Info").Sized(780, 300).Anchored(0, -205).With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Text(Rules, Theme.Prose with { Wrap = true }).Named("Rules").Stretch(40, 30, 40, 30)).Hidden();
        var costIcon = UiKit.Picture("icons/coin", out var coinImage).Sized(72, 72);
        var cost = UiKit.Row(Theme.Gap / 2,
                UiKit.Text("ورودی", Theme.Title with { Size = 44 }).Sized(170, 70),
                costIcon,
                UiKit.Number("0", out var costLabel, 48))
            .Named("Cost").Anchored(0, 214, anchorY: 0);
        var enter = UiKit.MainButton("ورود به بازی", out var enterButton, "icons/play").Named("Enter").Anchored(0, 44, anchorY: 0);
        var infoButton = UiKit.RoundButton("icons/help", out var infoPress).Named("InfoButton")
            .Anchored(60, -60, anchorX: 0, anchorY: 1);
        infoButton.LocalScale = new Vector3(0.75f);
        // Reaches 8 beyond the card on each side and draws its border alone, since FillCenter is
        // off. It is a sibling of the masked ground, because inside it the overhang would be cut
        // away.
        var frame = new Node("Frame").Stretch(-8, -8, -8, -8).With(new Image
        {
            Sprite = UiKit.Art("kit/card-tile"),
            Type = ImageType.Sliced,
            FillCenter = false,
            RaycastTarget = false,
        });
        // Children draw in this order: the ground must stay first to lie behind everything, and
        // the title shadow must come before the title.
        var card = new Node("EntryCard").Sized(EntryCard)
            .With(ground, frame, mascot, shadowTitle, title, describe, hands, prizes, info, cost, enter, infoButton);
        // MainButton hands out the button but not its label, so the label is looked up among the
        // children. The ! is no runtime check: if the button held no Label, a null would be stored
        // here. The card is returned hidden, so whatever shows it must make it active first.
        return card.With(new GroundItem
        {
            txtTitle = titleLabel,
            txtTitleShadow = titleShadow,
            txtLoserCup = loseCupLabel,
            txtWinCup = winCupLabel,
            txtXp = xpLabel,
            txtCoin = coinLabel,
            txtJoinCoin = costLabel,
            txtWinHand = handsLabel,
            txtDescribe = describeLabel,
            txtEnter = enter.GetComponentInChildren<Label>()!,
            btnEnterButton = enterButton,
            btnInfo = infoPress,
            InfoPanel = info,
            Nawar = prizes,
            imageCoin = coinImage,
        }).Hidden();
    }

    /// <summary>One prize: its icon over its amount, and what it is for.</summary>
    private static Node Prize(string name, string icon, string caption, out Label amount) =>
        new Node(name).Sized(180, 230)
            .With(UiKit.Picture(icon).Named("Icon").Sized(96, 96).Anchored(0, -10, anchorY: 1),
                new Node("Pill").Sized(170, 72).Anchored(0, 60, anchorY: 0).With(UiKit.Sliced("kit/counter"))
                    .With(UiKit.Number("0", out amount, 42).Named("Amount").Stretch(16, 0, 16, 0)),
                UiKit.Text(caption, Theme.Caption with { Colour = Theme.TextMuted }).Named("Caption").Sized(170, 50)
                    .Anchored(0, 4, anchorY: 0));
}
