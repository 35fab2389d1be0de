/*
 * Builds the card page of the older menu as a node tree and wires it to the behaviours that run
 * it. Cards creates the widgets first, keeping the buttons, labels and images it gets back, then
 * passes these to CardPanel, CartPanelButtonManager and PhysicalCard and attaches all three to one
 * layer. The digital and physical pages lie in that same layer, and ShowCardPage switches between
 * them by toggling nodes. The caller receives the layer parked off screen, with the animator that
 * slides it in.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    /// <summary>
    /// Width and height: centred at y 150, the card reaches down 280 to -130, which leaves room for
    /// the count row at -185.
    /// </summary>
    private static readonly Vector2 LargeCard = new(400, 560);

    /// <summary>
    /// The card page: the digital and physical tabs, one card large with steps either side, every owned card in a
    /// strip, and the printed-card code.
    /// </summary>
    private static Node Cards(ClassicParts parts, out Animator animator)
    {
        var digital = PageTab("Digital", "کارت‌های من", 470, out var digitalTab);
        var physical = PageTab("Physical", "کارت فیزیکی", 470, out var physicalTab);
        // Each icon starts with its Off child visible and its On child hidden. Nothing in this
        // method flips them; they are handed to CartPanelButtonManager below.
        var digIcon = TabIcon("DigIcon", "icons/cards");
        var phyIcon = TabIcon("PhyIcon", "icons/check");
        digital.Add(digIcon.Anchored(30, 4, anchorX: 0));
        physical.Add(phyIcon.Anchored(30, 4, anchorX: 0));
        var tabs = TabRow("Tabs", Theme.Gap, new Node("DigHolder").Sized(digital.Size).With(digital),
                new Node("PhyHolder").Sized(physical.Size).With(physical))
            .Anchored(0, -340, anchorY: 1);

        var large = new Node("Large").Sized(LargeCard).Anchored(0, 150)
            .With(UiKit.Sliced("kit/card-tile"))
            .With(new Node("Picture").Stretch(26, 26, 26, 40).With(new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true }));
        // The lookup goes by position, so Picture has to stay the first child: a node added ahead
        // of it would be taken as the large card's picture instead.
        var largeImage = large.Child(0).GetComponent<Image>()!;
        // Previous sits on the right and next on the left, following the right-to-left reading of
        // the page's Persian text.
        var previous = UiKit.RoundButton("icons/arrow-right", out var previousButton).Named("Previous").Anchored(380, 150);
        var next = UiKit.RoundButton("icons/arrow-left", out var nextButton).Named("Next").Anchored(-380, 150);
        var count = UiKit.Row(Theme.Gap / 2,
                UiKit.Text("تعداد کارت‌ها:", Theme.Caption with { Colour = Theme.TextColour }).Sized(230, 60),
                UiKit.Number("0", out var countLabel, 48))
            .Named("Count").Anchored(0, -185);
        var shopButton = UiKit.RoundButton("icons/plus", out var digShop, main: true).Named("BuyCards").Anchored(300, -185);
        shopButton.LocalScale = new Vector3(0.7f);

        var strip = Strip("Owned", new Vector2(Theme.CanvasWidth, ClassicTiles.ShopCard.Y + 20), out var owned, out _)
            .Anchored(0, -460);
        // A hidden placeholder that only fills CardPanel's digitalCardContent; it belongs to
        // neither page's switching, so it stays hidden.
        var empty = new Node("Digital").Sized(10, 10).Hidden();
        var code = UiKit.Field("کد پشت کارت", out var codeField, InputContent.Digits).Named("Code").Sized(480, 130);
        var submit = UiKit.SecondButton("ثبت کد", out var submitButton).Named("Submit").Sized(280, 140);
        var phyShop = UiKit.RoundButton("icons/cards", out var physicalShop).Named("PhysicalShop");
        phyShop.LocalScale = new Vector3(0.8f);
        var redeem = UiKit.Column(Theme.Gap,
                UiKit.Picture("mascot/think").Named("Mascot").Sized(360, 360),
                UiKit.Text("کد پشت کارت فیزیکی‌ات را بنویس تا کارت به کارت‌هایت اضافه شود.", Theme.Prose with { Wrap = true })
                    .Named("Hint").Sized(860, 130),
                UiKit.Row(Theme.Gap, code, submit, phyShop).Named("Entry"))
            .Named("Redeem").Anchored(0, -40);
        var showcase = new Node("ShowCase").Sized(10, 10).Anchored(0, 150);

        // The names run across the pages here: the Phy arrows, the Phy image and
        // physicalCardContent are bound to the large card and the owned strip, which show on the
        // digital page. Go by these bindings, not by the prefixes, when changing CardPanel.
        var panel = new CardPanel
        {
            digitalCardContent = empty,
            physicalCardContent = owned,
            cardItemPrefab = ClassicTiles.OwnedCard(),
            ShowCase = showcase,
            PhyArrowPer = previousButton,
            PhyArrowNext = nextButton,
            PhyplayerImage = largeImage,
            DigTot = countLabel,
        };
        var tabsBehaviour = new CartPanelButtonManager
        {
            btnDigTab = digitalTab,
            btnPhyTab = physicalTab,
            btnPhyShop = physicalShop,
            btnDigShop = digShop,
            CardPhyIcon = phyIcon,
            CardDigIcon = digIcon,
        };
        // The animator attached to the layer is also the out result, so a state the caller plays
        // on it moves this very page.
        animator = ClassicAnimators.Panel();
        var layer = UiKit.Layer("Cards", tabs, large, previous, next, count, shopButton, strip, empty, redeem, showcase)
            .With(animator, panel, tabsBehaviour)
            .With(new PhysicalCard { btnSubmit = submitButton, inputCode = codeField, showShopReward = parts.Reveal });
        // The same six nodes are listed in both handlers and in the first call below. A node added
        // to the digital page must go into all three lists, or it would stay visible over the code
        // entry or fail to come back.
        digitalTab.OnClick += () => ShowCardPage([large, previous, next, count, shopButton, strip], redeem, digital: true);
        physicalTab.OnClick += () => ShowCardPage([large, previous, next, count, shopButton, strip], redeem, digital: false);
        ShowCardPage([large, previous, next, count, shopButton, strip], redeem, digital: true);
        // The digital page is already showing, so its tab starts unclickable; the two handlers
        // above switch nodes and leave Interactable alone.
        digitalTab.Interactable = false;
        // One canvas width to the right, the point from which RightPanelShow slides to zero, so
        // the page is out of view until a show state plays.
        layer.AnchoredPosition = ClassicAnimators.OffScreen;
        return layer;
    }

    /// <summary>The digital page shows the cards, the physical page the code entry.</summary>
    private static void ShowCardPage(Node[] cardsPage, Node redeem, bool digital)
    {
        foreach (var piece in cardsPage)
            piece.SetActive(digital);
        // Always the opposite of the card pieces, so the two pages are never active together.
        redeem.SetActive(!digital);
    }

    /// <summary>A tab's icon: the picture, dim while its tab is off and with a gold mark beneath while on.</summary>
    private static Node TabIcon(string name, string picture) =>
        new Node(name).Sized(80, 80).With(new Image { Sprite = UiKit.Art(picture), PreserveAspect = true, RaycastTarget = false })
            .With(new Node("Off").Stretch().With(new Image
            {
                Sprite = UiKit.Art(picture),
                PreserveAspect = true,
                Color = SkiaSharp.SKColors.White.WithAlpha(110),
                RaycastTarget = false,
            }),
                new Node("On").Sized(70, 10).Anchored(0, -8, anchorY: 0).With(new Image { Color = Theme.Gold, RaycastTarget = false }).Hidden());
}
