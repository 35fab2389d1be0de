/*
 * Builds the menu's three tutorial layers, adds them to the scene and returns their controllers in
 * one record. Steps don't hold their controls: each gets a delegate, which the step's Spotlight
 * calls on enable and on update, so a control made, swapped or hidden later is found where it then
 * stands. Delegates that go through a manager's static Instance give null until that manager
 * exists, and the step then has an empty window with nothing to press.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// The menu's part of the first minutes: the greeting dialogue, the runner of the preparation's steps, and the
/// twelve-step tour that follows the tutorial. Each is a layer of its own above the menu.
/// </summary>
public static partial class MenuTutorial
{
    /// <summary>What the menu root takes of the tutorial.</summary>
    public sealed record Parts(TutorialDialouge Dialogue, TutorialManager Runner, MenuNewOnBoarding Tour);

    /// <summary>
    /// The menu must already hold a node named Home, which the greeting keeps as its menu panel.
    /// The steps' delegates capture the preparation, footer and header and read them again while a
    /// step shows, so these have to outlive the layers.
    /// </summary>
    public static Parts AddTo(Scene scene, Node menu, SinglePhasePreperationManager preparation, FooterParts footer,
        HeaderParts header)
    {
        var dialogue = Dialogue(menu.Find("Home")!, out var greeting);
        var runner = Runner(menu, preparation);
        var tour = Tour(footer, header, out var tourSteps);
        scene.Add(dialogue);
        // Runner returns the component, not its layer; Node reaches the layer because Runner has
        // already attached the component to it. This layer and the tour share sort order 500, and
        // the greeting lies at 490.
        scene.Add(runner.Node);
        scene.Add(tourSteps);
        return new Parts(greeting, runner, tour);
    }

    /// <summary>The part of a panel named <paramref name="name"/> that holds the control, or the control itself.</summary>
    private static Node? Around(Node? control, string name)
    {
        // Starts at the control itself and climbs, so the nearest match wins: from the player's
        // name label it goes up to the node named Identity, and the window frames that whole part.
        // A null control skips the loop and comes back as null.
        for (var node = control; node is not null; node = node.Parent)
        {
            if (node.Name == name)
                return node;
        }

        // With no ancestor of that name the window falls back to the bare control, so a renamed
        // panel part narrows the window instead of emptying it.
        return control;
    }

    /// <summary>The header's counter while the header shows, else the profile panel's own: the header slides away for it.</summary>
    private static Func<Node?> Shown(Func<Node?> header, Func<Node?> profile) =>
        () => MainMenuManager.Instance is { headerIsOpen: false } ? profile() : header();

    /// <summary>
    /// Null while the planets manager is missing or its list is empty. The runner's first step and
    /// the tour's last one both aim here.
    /// </summary>
    private static Node? FirstArenaPlay() =>
        HomePanelPlanetsManager.Instance?.Planets.FirstOrDefault()?.planetIsActive.Node;

    /// <summary>The preparation's steps: the tutorial's deal, the bench card, the hand card, the exchange, Play.</summary>
    private static TutorialManager Runner(Node menu, SinglePhasePreperationManager preparation)
    {
        // The bench and hand steps take the first child at each call, so the window moves to
        // whichever card is first at that moment, and is empty when there is none. A framed
        // delegate only widens the window, here over a caption or the swap cost.
        var steps = UiKit.Layer("Steps",
            TutorialLook.Step("Step0", "بیا برای بازی تمرینی آماده شویم. بازی را بزن!", FirstArenaPlay, "mascot/wave"),
            TutorialLook.Step("Step1", "این ستاره را از نیمکت انتخاب کن.",
                () => preparation.outsideGameCardsParent.Children.FirstOrDefault(), pointer: PointerSide.Right,
                framed: () => preparation.Node.Find("BenchCaption")),
            TutorialLook.Step("Step2", "حالا این کارت ترکیبت را انتخاب کن.",
                () => preparation.inGameCardsParent.Children.FirstOrDefault(), framed: () => preparation.Node.Find("HandCaption")),
            TutorialLook.Step("Step3", "حالا با این دکمه جابه‌جایشان کن.", () => preparation.changeCard.Node,
                pointer: PointerSide.Above, framed: () => preparation.swapCostText.Node.Parent),
            TutorialLook.Step("Step4", "ترکیبت آماده است. بزن بریم!", () => preparation.playGameButton.Node, "mascot/cheer"));
        // Steps 0 to 4 are the five above, so adding or removing one means moving endStep too.
        // Unlike the staged match, this runner isn't given the self-start flag.
        var runner = new TutorialManager { MainCanvas = menu, stepParent = steps, startStep = 0, endStep = 4 };
        TutorialLook.RunnerLayer(steps)
            .With(new TagSet
            {
                Entries =
                [
                    (TutorialManager.BenchTag, preparation.outsideGameCardsParent),
                    (TutorialManager.HandTag, preparation.inGameCardsParent),
                    (TutorialManager.SwapTag, preparation.changeCard.Node),
                    (TutorialManager.PlayTag, preparation.playGameButton.Node),
                ],
            })
            .With(runner);
        return runner;
    }

    /// <summary>The tour: profile, level, coins, cups, cards, store, home, and the first real match.</summary>
    private static MenuNewOnBoarding Tour(FooterParts footer, HeaderParts header, out Node layer)
    {
        Func<Node?> cards = () => footer.Cards.Node, store = () => footer.Store.Node;
        Node?[] steps =
        [
            TutorialLook.TourStep("Tour0", "این پروفایل توست. بزن تا ببینی.", () => footer.Profile.Node, "mascot/wave"),
            TutorialLook.TourStep("Tour1", "نام و چهره‌ات را اینجا عوض کن.",
                () => Around(ProfilePanelManager.Instance?.PlayerName.Node, "Identity")),
            TutorialLook.TourStep("Tour2", "با هر بازی امتیاز می‌گیری و سطحت بالا می‌رود.",
                Shown(() => header.LevelBar.Node.Parent, () => Around(ProfilePanelManager.Instance?.levelCounterText.Node, "Level"))),
            TutorialLook.TourStep("Tour3", "با این سکه‌ها کارت بخر.",
                Shown(() => Around(header.Coins.Node, "Coins"), () => Around(ProfilePanelManager.Instance?.cointText.Node, "Coins"))),
            TutorialLook.TourStep("Tour4", "هر برد برایت جام می‌آورد.",
                Shown(() => Around(header.Cups.Node, "Cups"), () => Around(ProfilePanelManager.Instance?.winText.Node, "Wins"))),
            TutorialLook.TourStep("Tour5", "کارت‌هایت اینجا جمع می‌شوند. بزن!", cards),
            TutorialLook.TourStep("Tour6", "همه‌ی کارت‌هایت را اینجا می‌بینی.",
                () => CardPanelManager.Instance?.physTabManager.Node),
            TutorialLook.TourStep("Tour7", "کد کارت‌های چاپی را اینجا وارد کن.",
                () => Around(CardPanelManager.Instance?.CardCodeField.Node, "CodeRow")),
            TutorialLook.TourStep("Tour8", "فروشگاه! بزن تا ببینی چه داریم.", store),
            TutorialLook.TourStep("Tour9", "کارت و آواتار تازه را اینجا بخر.",
                () => Around(StorePanelManager.Instance?.cardTab.Node, "Tabs")),
            TutorialLook.TourStep("Tour10", "برگردیم خانه.", () => footer.Home.Node),
            TutorialLook.TourStep("Tour11", "حالا اولین بازی واقعی! بزن بریم.", FirstArenaPlay, "mascot/cheer"),
        ];
        // The tour and the layer below hold the same nodes, so a step the tour shows appears in
        // the layer; the layer leaves out null entries.
        var tour = new MenuNewOnBoarding { Steps = [.. steps] };
        layer = new Node("Tour").Stretch().With(new Canvas { SortOrder = TutorialLook.OverlayOrder })
            .With(steps.OfType<Node>().ToArray()).With(tour);
        return tour;
    }
}
