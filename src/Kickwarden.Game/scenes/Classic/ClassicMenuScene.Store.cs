/*
 * Builds the classic menu's store panel: a row of tabs over three pages stacked in one place, the
 * first split again into two grids. Store creates the nodes, then gives their grids and hidden
 * tile templates to a StorePanel, and their tabs and pages to a ShopButtonManager that sits on the
 * layer. The StorePanel is only handed out; Build adds it to the menu's root and passes it to
 * MainCanvas. parts.Reveal and parts.Avatars are read while Store runs, so both must be set before
 * the call.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    private static readonly Vector2 PageSize = new(Theme.ContentWidth, 1160);
    private static readonly Vector2 BoxSize = new(300, 300);
    private static readonly Vector2 PromotionSize = new(Theme.ContentWidth - 40, 210);

    /// <summary>The store: cards, avatars and coins, each a page under its tab; cards split into digital and physical.</summary>
    private static Node Store(ClassicParts parts, out Animator animator, out StorePanel store)
    {
        var cardsTab = PageTab("CardsTab", "کارت", 300, out var cartTab);
        var avatarsTab = PageTab("AvatarsTab", "آواتار", 300, out var avatarTab);
        var coinsTab = PageTab("CoinsTab", "سکه", 300, out var coinTab);
        var tabs = TabRow("Tabs", Theme.Gap / 2, cardsTab, avatarsTab, coinsTab).Anchored(0, -350, anchorY: 1);
        var digitalTab = PageTab("DigitalTab", "دیجیتال", 260, out var digTab);
        var physicalTab = PageTab("PhysicalTab", "فیزیکی", 260, out var phyTab);
        // The scale draws a 260 wide tab at 208, and the negative gap in the row below draws the
        // shrunken pair together again. Changing one calls for a look at the other.
        digitalTab.LocalScale = physicalTab.LocalScale = new Vector3(0.8f);
        var subTabs = TabRow("SubTabs", -40, digitalTab, physicalTab);

        // The grid is 1160 - 160 = 1000 high and pinned to the page's bottom, which leaves a 160
        // strip at the top for the sub-tabs. Its cells are 392 + 76 = 468 high, the height
        // CardTile gives a priced card.
        var digital = Grid("Digital", PageSize with { Y = PageSize.Y - 160 },
            ClassicTiles.ShopCard with { Y = ClassicTiles.ShopCard.Y + ClassicTiles.PriceHeight }, out var digParent, out var digScroll)
            .Anchored(0, 0, anchorY: 0);
        var physical = Grid("Physical", PageSize with { Y = PageSize.Y - 160 }, ClassicTiles.ShopCard, out var pyParent, out var pyScroll)
            .Anchored(0, 0, anchorY: 0)
            .With(UiKit.Text("کارت‌های فیزیکی را از فروشگاه‌ها بخر و کدشان را در صفحه‌ی کارت‌ها وارد کن.",
                Theme.Prose with { Wrap = true }).Named("Hint").Sized(760, 200).Anchored(0, 200));
        physical.SetActive(false);
        var cardsPage = new Node("CardsPage").Sized(PageSize).With(subTabs.Anchored(0, -70, anchorY: 1), digital, physical);

        var avatars = Grid("Avatars", PageSize, new Vector2(ClassicTiles.AvatarTileSide, ClassicTiles.AvatarTileSide),
            out var avaParent, out var avaScroll);
        var avatarsPage = new Node("AvatarsPage").Sized(PageSize).With(avatars).Hidden();

        var coinsPage = CoinsPage().Hidden();
        var pages = new Node("Pages").Sized(PageSize).Anchored(0, -520, anchorY: 1).With(cardsPage, avatarsPage, coinsPage);

        store = new StorePanel
        {
            DigStoreItem = ClassicTiles.CardForSale(),
            DigParent = digParent,
            DigScrollRect = digScroll,
            DigShowShopReward = parts.Reveal,
            PyStoreItem = ClassicTiles.CardForSale(),
            PyParent = pyParent,
            PyScrollRect = pyScroll,
            AvaStoreItem = ClassicTiles.AvatarForShow(),
            AvaParent = avaParent,
            AvaScrollRect = avaScroll,
            avatars = parts.Avatars,
        };
        var buttons = new ShopButtonManager
        {
            CartTab = cartTab,
            AvatarTab = avatarTab,
            CoinTab = coinTab,
            PhyCartTab = phyTab,
            DigCartTab = digTab,
            CartPage = cardsPage,
            AvatarPage = avatarsPage,
            CoinPage = coinsPage,
            PhyCartPage = physical,
            DigCartPage = digital,
        };
        // A tab that cannot be pressed marks the page already open. These two match the pages left
        // active above, the cards page and its digital grid, so another starting page means
        // changing both places.
        cartTab.Interactable = digTab.Interactable = false;

        animator = ClassicAnimators.Panel();
        var layer = UiKit.Layer("Store", tabs, pages)
            .With(animator, buttons);
        // The layer starts parked away from view. Build puts a HiddenWhileAway on it, which sets
        // its alpha and raycasts from this position as the animator moves it.
        layer.AnchoredPosition = ClassicAnimators.OffScreen;
        return layer;
    }

    /// <summary>The coin tab: the promotion on top, boxed packages in a grid, the special promotion below.</summary>
    private static Node CoinsPage()
    {
        var up = ClassicTiles.CoinPackage("Promotion", PromotionSize, out var upBox).Anchored(0, 0, anchorY: 1).Hidden();
        var down = ClassicTiles.CoinPackage("PromotionSpecial", PromotionSize, out var downBox).Anchored(0, 0, anchorY: 0).Hidden();
        // The two promotions take 210 each from the 1160 page, leaving 740 less two gaps, so the
        // grid has a gap to spare towards each of them.
        var boxes = Grid("Boxes", PageSize with { Y = PageSize.Y - 2 * PromotionSize.Y - 2 * Theme.Gap }, BoxSize,
            out var boxParent, out _);
        // The template joins no parent here; the controller alone receives it. Its CoinBox can be
        // dropped because the node carries that component itself.
        var template = ClassicTiles.CoinPackage("Package", BoxSize, out _).Hidden();
        return new Node("CoinsPage").Sized(PageSize).With(up, boxes, down)
            .With(new CoinShopController { coinBoxParent = boxParent, coinBoxPrefab = template, upBox = upBox, downBox = downBox });
    }
}
