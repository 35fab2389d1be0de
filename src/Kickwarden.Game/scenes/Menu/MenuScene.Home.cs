/*
 * Builds the home panel's arena carousel and the card template for one arena. Home lays out an
 * empty content row that runs right to left, then hands the row to the planets manager and one
 * shared scroll view to both that manager and the swipe scroller. ArenaCard builds a card and
 * gathers its labels, images and buttons in a PlanetModel, through which an arena's values can be
 * set. Build registers that card as the planet prefab before it calls Home, and later ties the
 * manager's Built event to the scroller's Reset.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// Used for the carousel's window, the content row's starting width and the root node of an
    /// arena; the three must stay equal for one arena to fill the window exactly.
    /// </summary>
    private static readonly Vector2 PageSize = new(Theme.CanvasWidth, 1300);
    private static readonly Vector2 ArenaCardSize = new(860, 1080);
    private static readonly SKColor CardShade = Theme.Night.WithAlpha(215);

    private const string HelpText =
        "هر بازی سه راند دارد. در هر راند یک توانایی انتخاب می‌شود و کارت قوی‌تر دست را می‌برد. " +
        "هر کس راندهای بیشتری ببرد، برنده است.";

    /// <summary>The home panel: the arenas one to a page, with step arrows either side of the play button.</summary>
    private static Node Home(out HomePanelPlanetsManager planets, out SwipeScroller swipe)
    {
        // Lays the arenas leftwards from the right edge, so the first stands at the right. This
        // has to agree with RightToLeft on the scroller below.
        var content = new Node("Content")
            .With(new RowLayout { ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleRight });
        // With both X anchors and the pivot on the right edge, the first page keeps its place when
        // the row gets wider. The Y anchors span the parent, so a SizeDelta.Y of 0 means exactly
        // as tall as the carousel, while SizeDelta.X is the width itself.
        content.AnchorMin = new Vector2(1, 0);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(1, 0.5f);
        content.SizeDelta = new Vector2(PageSize.X, 0);
        // Without inertia a released drag does not glide on, and clamping stops the row at its
        // first and last page.
        var scroll = new ScrollView
        {
            Content = content,
            Horizontal = true,
            Vertical = false,
            Inertia = false,
            Movement = ScrollMovement.Clamped,
        };
        // The left arrow is Next because the pages run right to left. Both arrows are children of
        // the carousel, not of the content row, so they stay put while the arenas scroll.
        var next = UiKit.RoundButton("icons/arrow-left", out var nextButton).Named("Next").Anchored(-400, -560);
        var previous = UiKit.RoundButton("icons/arrow-right", out var previousButton).Named("Previous").Anchored(400, -560);
        swipe = new SwipeScroller
        {
            scrollRect = scroll,
            nextButton = nextButton,
            previousButton = previousButton,
            RightToLeft = true,
        };
        planets = new HomePanelPlanetsManager { contentParent = content, ScrollRect = scroll };
        // The image gives the mask its shape but is not shown itself. The arrows come after the
        // content, so they draw over the arenas.
        var carousel = new Node("Carousel").Sized(PageSize).Anchored(0, -40)
            .With(new Image { Color = SKColors.Transparent })
            .With(new Mask { ShowGraphic = false })
            .With(swipe, scroll)
            .With(content, next, previous)
            .With(planets);
        var home = new Node("Home").Stretch().With(carousel);
        // The manager must sit on the node returned here, because Build fetches it with
        // GetComponent on that node.
        return home.With(new HomePanelManager { planetsManager = planets, SoundID = "Tab" });
    }

    /// <summary>The arena card template: the arena's picture as its ground, emblem, title, rewards, entry cost and Play.</summary>
    private static Node ArenaCard()
    {
        var picture = new Image { PreserveAspect = false };
        // Gets its node only near the end of the method, where it becomes the help panel's
        // background.
        var info = new Image { Color = SKColors.White.WithAlpha(90) };
        var logo = new Image { PreserveAspect = true };
        var ground = new Node("Ground").Stretch().With(new Image { Color = Theme.NightLight })
            .With(new Mask { CornerRadius = Theme.LargeRadius })
            .With(new Node("Picture").Stretch().With(picture),
                new Node("Shade").Stretch().With(new Image { Color = CardShade, RaycastTarget = false })
                    .With(Gradient.Vertical(SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60), SKColors.White)));
        var title = UiKit.Ribbon("", out var titleLabel).Anchored(0, 40);
        var description = UiKit.Text("", Theme.Prose with { Wrap = true }, out var descriptionLabel).Named("Description")
            .Sized(720, 110).Anchored(0, -80);
        var winHands = UiKit.Row(Theme.Gap / 2,
                UiKit.Picture("icons/star").Sized(64, 64),
                UiKit.Text("دست برای برد:", Theme.Caption with { Colour = Theme.TextColour }).Sized(240, 60),
                UiKit.Number("2", out var handsLabel, 44))
            .Named("WinHands").Anchored(0, -180);
        // Stays hidden until its button, helpPress, is used through the model. It comes early
        // among the card's children, so the emblem, title and bar draw over it where they overlap.
        var help = new Node("HelpSide").Stretch(50, 300, 50, 260).With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Text(HelpText, Theme.Prose with { Wrap = true }).Named("Rules").Stretch(40, 30, 40, 30)).Hidden();
        // The order matters: the model takes these by index, with Child(0) the cup, Child(1) the
        // star and Child(2) the coin. At 250, 0 and -250, prizes 220 wide keep gaps of 30 and span
        // 720 of the 780.
        var rewards = new Node("Rewards").Sized(780, 160).Anchored(0, -360)
            .With(Reward("Cup", "icons/cup", 250, out var cups), Reward("Star", "icons/xp", 0, out var xp),
                Reward("Coin", "icons/coin", -250, out var coins));
        var cost = UiKit.Row(Theme.Gap / 2,
                UiKit.Text("ورودی", Theme.Title with { Size = 44 }).Sized(170, 70),
                UiKit.Picture("icons/coin").Sized(72, 72),
                UiKit.Number("0", out var costLabel, 48))
            .Named("Cost");
        // 820 wide, which leaves 20 free at either side of the 860 card; anchorY 0 ties it to the
        // card's lower edge.
        var bar = new Node("Bar").Sized(ArenaCardSize.X - 40, 130).Anchored(0, 24, anchorY: 0)
            .With(new Node("Art").Stretch().With(new Image()), cost.Anchored(0, 8));
        var helpButton = UiKit.RoundButton("icons/help", out var helpPress).Named("Help").Anchored(70, -70, anchorX: 0, anchorY: 1);
        helpButton.LocalScale = new Vector3(0.75f);
        // The two marker nodes have no image and just hold positions, the second 50 to the right
        // of the first and 40 lower. The pointer starts at the first one's offsets, so move them
        // together.
        var start = new Node("MarkerStart").Sized(10, 10).Anchored(170, -70, anchorX: 0, anchorY: 1);
        var final = new Node("MarkerEnd").Sized(10, 10).Anchored(220, -110, anchorX: 0, anchorY: 1);
        var marker = UiKit.Picture("icons/pointer").Named("Marker").Sized(70, 70).Anchored(170, -70, anchorX: 0, anchorY: 1);
        var lockBadge = new Node("Lock").Sized(420, 380).Anchored(0, 240)
            .With(new Image { Color = SKColors.Transparent })
            .With(UiKit.Picture("icons/lock").Sized(200, 200).Anchored(0, 90),
                UiKit.Text("از سطح 3", Theme.Title).Sized(400, 90).Anchored(0, -70))
            .Hidden();
        var lockButton = new Button();
        lockBadge.Add(lockButton);
        // Child order is drawing order: the ground lies lowest, and the frame goes over the
        // contents, drawing just its border and letting presses through. The pointer, the help
        // button and the lock come after it, so the frame cannot cover them.
        var card = new Node("Card").Sized(ArenaCardSize).Anchored(0, 70)
            .With(ground, help,
                new Node("Emblem").Sized(340, 340).Anchored(0, 300).With(logo),
                title, description, winHands, rewards, bar,
                new Node("Frame").Stretch(-8, -8, -8, -8).With(new Image
                {
                    Sprite = UiKit.Art("kit/card-tile"),
                    Type = ImageType.Sliced,
                    FillCenter = false,
                    RaycastTarget = false
                }),
                start, final, marker, helpButton, lockBadge);
        // A sibling of the card, not its child. Measured from the page's centre the card reaches
        // from 610 down to -470 (70 ± 540), so the button's centre at -540 lies 70 below the card.
        var play = UiKit.MainButton("بازی", out var playButton, "icons/play").Named("Play").Anchored(0, -540);
        // Goes on the arena's root node, so it covers the card and the play button together.
        var group = new FadeGroup();
        var model = new PlanetModel
        {
            planetName = titleLabel,
            LockButton = lockButton,
            planetWinnerCoinUP = coins,
            planetXPForWinner = xp,
            planetWinnerCupUP = cups,
            planetDescription = descriptionLabel,
            planetJoinCostCoin = costLabel,
            planetTotalWinHands = handsLabel,
            planetTotalWinParent = winHands,
            planetLogo = logo,
            PlanetBack = picture,
            PlanetBackInfo = info,
            PlanetButtomBar = bar,
            planetIsActive = playButton,
            planetIsActiveGroup = group,
            planetHelpButton = helpPress,
            planetHelpPanel = help,
            carti = marker,
            start = start,
            final = final,
            FooterCup = rewards.Child(0),
            FooterStar = rewards.Child(1),
            FooterCoin = rewards.Child(2),
        };
        // Appended after the rules text and then moved from index 1 to index 0; left last, the
        // tinted image would draw over the text.
        help.Add(new Node("Back").Stretch().With(info));
        help.Child(help.Children.Count - 1).SetAsFirstSibling();
        return new Node("Arena").Sized(PageSize).With(group).With(card, play).With(model);
    }

    /// <summary>One prize: its icon over its amount in a pill.</summary>
    private static Node Reward(string name, string icon, float x, out Label amount) =>
        new Node(name).Sized(220, 150).Anchored(x, 200)
            .With(new Node("Pill").Sized(200, 76).Anchored(0, -30).With(UiKit.Sliced("kit/counter"))
                .With(UiKit.Number("0", out amount, 44).Named("Amount").Stretch(20, 0, 20, 0)))
            .With(UiKit.Picture(icon).Named("Icon").Sized(96, 96).Anchored(0, 40));
}
