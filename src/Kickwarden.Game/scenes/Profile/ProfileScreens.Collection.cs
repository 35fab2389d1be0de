/*
 * Builds the card collection panel and the templates for its cells. `Collection` calls
 * `DigitalPage` and `PhysicalPage`, gets each page's manager back through an `out` parameter, and
 * hands both to one `CardPanelManager` with the tab buttons, the count and the code field. `Build`
 * keeps only that manager and drops the returned node, so the panel is reached through its
 * component afterwards. `CollectionCell` and `DigitalCell` are not placed in the pages here;
 * `Build` stores them in `UIPrefabHolder` before it lays out the panel.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Profile;

public static partial class ProfileScreens
{
    /// <summary>
    /// The grid fixes four columns, so a row takes 4 × 200 plus three gaps and two paddings, 800 +
    /// 5 × `Theme.Gap`. A wider cell must still fit in `Theme.ContentWidth` less the gap on each
    /// side of the grid.
    /// </summary>
    private const float GridCellWidth = 200;
    /// <summary>
    /// Also sets where the hint and the shop button stand and where the grid begins, so resizing
    /// the holder moves all three.
    /// </summary>
    private const float HolderWidth = 250;
    private const float HolderInset = 36;
    /// <summary>
    /// The grid's window is what remains under the holder: 900 − 422 − `Theme.Gap`. Two rows of
    /// cards, 280 high each, are already taller than that and need scrolling.
    /// </summary>
    private const float PageHeight = 900;
    private const int CellStaggerMs = 40;
    private const float PageTabHeight = 140;

    /// <summary>
    /// The collection between the bars: the two page buttons and the count, the pages (the owned cards with their
    /// holder in front, the digital page behind), and the code row.
    /// </summary>
    private static Node Collection(out CardPanelManager panel)
    {
        var backdrop = new Image { Color = SKColors.Black.WithAlpha(0), RaycastTarget = false };
        var physicalButton = UiKit.PageTab("PhysicalTab", "کارت‌های من", "icons/cards", new Vector2(400, PageTabHeight), out var physical);
        var digitalButton = UiKit.PageTab("DigitalTab", "دیجیتال", "icons/star", new Vector2(300, PageTabHeight), out var digital);
        var count = UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/cards").Sized(70, 70),
            UiKit.Number("0", out var cardCount, 56).Named("Count").Sized(130, 80)).Named("CardCount");
        var top = UiKit.Row(Theme.Gap, physicalButton, digitalButton, count).Named("Top").Anchored(0, -90, anchorY: 1);

        var pages = new Node("Pages").Sized(Theme.ContentWidth, PageHeight).Anchored(0, 10);
        var digitalPage = DigitalPage(out var digitalTab);
        var physicalPage = PhysicalPage(out var physicalTab);
        // The order decides which page lies in front, so the physical page goes in last.
        pages.With(digitalPage, physicalPage);

        var codeField = UiKit.Field("کد کارت فیزیکی", out var code).Named("CodeField").Sized(620, 130);
        var enter = UiKit.MainButton("ثبت کد", out var enterCode, "icons/check").Named("EnterCode").Sized(330, 156);
        var codeRow = UiKit.Row(Theme.Gap, codeField, enter).Named("CodeRow").Anchored(0, 110, anchorY: 0);

        var elements = new PanelElementsAnimation();
        // `pages` is left out of this list; the physical page carries a separate
        // `PanelElementsAnimation` for its cards.
        foreach (var piece in new[] { top, codeRow })
            elements.elements.Add(new Element { Gelement = piece, ScaleDown = new Vector3(0.9f), ScaleSpeed = 0.2f, DontPos = true });
        panel = new CardPanelManager
        {
            BlackBack = backdrop,
            DigiButton = digital,
            PhysButton = physical,
            EnterCodeButton = enterCode,
            CardCodeField = code,
            cardNumber = cardCount,
            digiTabManager = digitalTab,
            physTabManager = physicalTab,
            panelElementsAnimation = elements,
            SoundID = "Tab",
        };
        // The negative insets push the black back 400 past the panel's top and 300 past its
        // bottom, because `Build` insets the panel itself by the header and footer heights.
        return new Node("CardPanel")
            .With(new Node("BlackBack").Stretch(0, -400, 0, -300).With(backdrop))
            .With(top, pages, codeRow)
            .With(elements, panel).Hidden();
    }

    /// <summary>The owned cards: the holder and the shop button above, the grid below.</summary>
    private static Node PhysicalPage(out CardPhysicalTabManager page)
    {
        var holderTile = UiKit.CardTile(out var holderImage, HolderWidth).Named("Holder")
            .Anchored(-HolderInset, -HolderInset, anchorX: 1, anchorY: 1);
        var hold = holderTile.Add(new HoldObjectEvent());
        // The picture has to catch presses for the `HoldObjectEvent` on its tile to notice a
        // finger held on it.
        holderImage.RaycastTarget = true;
        // The offset −250 − 2 × 36 = −322 counts the holder's width and an inset on either side of
        // it, which keeps the text to the left of the holder.
        var hint = UiKit.Text("روی کارتی بزن تا اینجا بیاید؛ نگهش دار تا بزرگ شود.", Theme.Prose with { Wrap = true })
            .Named("Hint").Sized(560, 150).Anchored(-HolderWidth - 2 * HolderInset, -HolderInset - 20, anchorX: 1, anchorY: 1);
        var shop = UiKit.SecondButton("خرید کارت", out var shopButton, "icons/cards").Named("Shop").Sized(480, 140)
            .Anchored(-HolderWidth - 2 * HolderInset, -HolderInset - 200, anchorX: 1, anchorY: 1);

        // The height follows the number of cards: five cards make two rows, 2 × 280 plus one gap
        // and two paddings. In the cell size the multiplication by 7 comes first and in `float`; 7
        // / 5 on its own would be integer division and give 1.
        var content = new Node("Content")
            .With(new GridLayout
            {
                CellSize = new Vector2(GridCellWidth, GridCellWidth * 7 / 5),
                Spacing = new Vector2(Theme.Gap, Theme.Gap),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = 4,
                ChildAlignment = ChildAlignment.UpperCenter,
                Padding = Padding.All(Theme.Gap),
            })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Anchored along the whole top edge with the pivot at the top, the content takes the
        // window's width and grows downwards as rows are added, so the first row stays at the top.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        // The top inset is 250 × 7 / 5 + 2 × 36 = 422, the holder's height with an inset above and
        // below. `content` is both the scroll view's target and a child of the masked node, which
        // is what clips rows that scroll out.
        var grid = new Node("Grid").Stretch(Theme.Gap, HolderWidth * 7 / 5 + 2 * HolderInset, Theme.Gap, Theme.Gap)
            .With(new Image { Color = SKColors.Black.WithAlpha(60) })
            .With(new Mask { CornerRadius = Theme.LargeRadius })
            .With(new ScrollView { Content = content, Horizontal = false, Vertical = true })
            .With(content);
        // No elements are listed, as the grid holds no cards at this point; the page's manager
        // receives the object together with `scrollContent`.
        var cells = new PanelElementsAnimation { ScaleDeleyIndividual = CellStaggerMs };
        page = new CardPhysicalTabManager
        {
            scrollContent = content,
            goToShopBtn = shopButton,
            cardHolderImage = holderImage,
            cardHolder = hold,
            panelElementsAnimation = cells,
            SoundID = "Tab",
        };
        return new Node("Physical").Stretch().With(UiKit.Sliced("kit/dialog"))
            .With(holderTile, hint, shop, grid).With(cells, page);
    }

    /// <summary>The digital page, which nothing fills yet: the mascot says so.</summary>
    private static Node DigitalPage(out CardDigitalTabManager page)
    {
        // The mascot column is a sibling of this node, not a child, so putting cards in here does
        // not take the message away.
        var content = new Node("Content").Stretch();
        page = new CardDigitalTabManager { scrollContent = content, SoundID = "Tab" };
        return new Node("Digital").Stretch().With(UiKit.Sliced("kit/dialog"))
            .With(UiKit.Column(Theme.Gap,
                UiKit.Picture("mascot/think").Sized(360, 360),
                UiKit.Heading("کارت‌های دیجیتال"),
                UiKit.Text("کارت‌های دیجیتال به‌زودی به مجموعه‌ات می‌آیند.", Theme.Prose with { Wrap = true }).Sized(760, 130)),
                content)
            .With(page);
    }

    /// <summary>The template of an owned card in the grid.</summary>
    private static Node CollectionCell()
    {
        var tile = UiKit.CardTile(out var picture, GridCellWidth);
        // One `Button` instance serves as the tile's component and as the card's `cardBtn`; two
        // separate instances would leave the card listening to a button nobody can press.
        var button = new Button { PressDepth = 0 };
        return tile.Named("CollectionCell").With(button)
            .With(new CardPanelPhysicalCard { BG = picture, cardBtn = button });
    }

    /// <summary>The template of a card on the digital page.</summary>
    private static Node DigitalCell()
    {
        var tile = UiKit.CardTile(out var picture, GridCellWidth);
        return tile.Named("DigitalCell").With(new CardPanelDigitalCard { BG = picture });
    }
}
