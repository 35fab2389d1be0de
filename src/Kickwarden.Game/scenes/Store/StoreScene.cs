using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Ads;
using Kickwarden.Game.Store.Coins;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Store;

/// <summary>
/// The store of the menu: a tab bar over three pages (coins, cards, avatars, right to left as Persian reads), and
/// the dialogs it opens: the card reveal, the bought avatar and the coins credited.
/// </summary>
public static partial class StoreScene
{
    private const float TabBarHeight = 150;
    private const float PageTop = TabBarHeight + Theme.Gap;
    private static readonly SKColor PageGround = Theme.Night;

    /// <summary>The store between the header (<paramref name="top"/> high) and the footer.</summary>
    public static StoreParts Build(float top, float bottom)
    {
        var coins = CoinPage(out var coinPage, out var coinPieces);
        var cards = CardPage(out var cardPage, out var cardList);
        var avatars = AvatarPage(out var avatarPage);
        var pages = UiKit.Layer("Pages", coins, avatars, cards).Stretch(0, PageTop, 0, 0);
        var bar = UiKit.Row(Theme.Gap / 2,
                UiKit.PageTab("CardTab", "کارت‌ها", "icons/cards", new Vector2(320, TabBarHeight), out var cardTab),
                UiKit.PageTab("AvatarTab", "آواتار", "footer/profile", new Vector2(320, TabBarHeight), out var avatarTab),
                UiKit.PageTab("CoinTab", "سکه", "icons/coin", new Vector2(320, TabBarHeight), out var coinTab))
            .Named("Tabs").Anchored(0, 0, anchorY: 1);
        var panel = new StorePanelManager
        {
            coinSection = coinPage,
            cardSection = cardPage,
            avatarSection = avatarPage,
            coinTab = coinTab,
            cardTab = cardTab,
            avatarTab = avatarTab,
            cardTabPhysicalManager = cardList,
            SoundID = "Tab",
        };
        new Node("StorePanel").Stretch(0, top, 0, bottom).With(pages, bar).With(panel).Hidden();

        var reveal = Reveal(out var revealPanel, out var threeCards);
        var avatar = AvatarBought(out var avatarPanel);
        var credited = CoinsCredited(out var creditedPanel);
        var dialogs = UiKit.Layer("StoreDialogs", avatar, credited, reveal, threeCards).With(new Canvas { SortOrder = 120 })
            .With(new CoinHolder());
        return new StoreParts(panel, dialogs, revealPanel, coinPieces, [revealPanel, avatarPanel, creditedPanel]);
    }

    /// <summary>Gives the house ad network its advert, and the scene a hold on the network.</summary>
    public static Node Ads(App app)
    {
        if (HouseAdNetwork.Of(app) is HouseAdNetwork house)
            house.MakeAdvert = Advert;
        return new Node("AdManager").With(new AdManager());
    }

    /// <summary>A page's ground, which takes the presses meant for the pages behind it.</summary>
    private static Node Page(string name) =>
        new Node(name).Stretch().With(new Image { Color = PageGround }).With(new FadeGroup()).With(UiKit.Backdrop("store"));

    /// <summary>A list that scrolls up and down in the given room, its content growing with what it holds.</summary>
    private static Node List(string name, out Node content, LayoutGroup layout)
    {
        content = new Node("Content").With(layout).With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        return new Node(name).Stretch().With(new Image { Color = SKColors.Transparent })
            .With(new Mask { ShowGraphic = false })
            .With(new ScrollView { Content = content, Horizontal = false, Vertical = true })
            .With(content);
    }

    private static GridLayout Grid(Vector2 cell, int columns) => new()
    {
        CellSize = cell,
        Spacing = new Vector2(Theme.Gap, Theme.Gap * 1.5f),
        StartCorner = GridCorner.UpperRight,
        Constraint = GridConstraint.FixedColumnCount,
        ConstraintCount = columns,
        ChildAlignment = ChildAlignment.UpperCenter,
        Padding = new Padding(Theme.Gap, Theme.Gap, Theme.Gap * 2, Theme.Gap * 4),
    };

    /// <summary>Coins and a count side by side, such as a price.</summary>
    private static Node Price(out Label value, float size = 48) =>
        UiKit.Row(Theme.Gap / 3, UiKit.Picture("icons/coin").Sized(size * 1.3f, size * 1.3f),
            UiKit.Number("0", out value, size).Sized(size * 3.5f, size * 1.4f)).Named("Price");
}
