/*
 * Holds the preparation panel's scene references and state, and wires its buttons as it opens and
 * closes. Init registers the panel, creates the API client and connects the exit; OnOpenStarted
 * connects exchange and Play, and OnOpenFinished the arrow buttons. Opening hides the menu's
 * header and footer, and closing brings them back. The card lists, cell lists, selectedIndex and
 * HasSwaped are shared by dealing, selecting and exchanging, so a change to one has to keep the
 * others in step.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using SkiaSharp;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>
/// The pre-match preparation: a random hand from the owned cards, the rest on the bench, one exchange between
/// them (paid unless the match is free), and Play, which hands the hand and the arena to the matchmaking scene.
/// </summary>
public sealed partial class SinglePhasePreperationManager : Panel
{
    /// <summary>The exchange cost before an arena sets it.</summary>
    public const int StartSwapCost = 5;

    /// <summary>
    /// When this is null, Init uses the shared ApiControllerScriptable instance.
    /// </summary>
    public ApiControllerScriptable? apiController { get; set; }
    public required Node inGameCardsParent { get; init; }
    public AudioClip? SwapSound { get; set; }
    public AudioClip? SwapSound2 { get; set; }
    public required Node outsideGameCardsParent { get; init; }
    public required Label swapCostText { get; init; }
    /// <summary>
    /// Shows the card selected from the hand; the exchange reads its Card to learn what goes out.
    /// outsideGameCard does the same for the bench.
    /// </summary>
    public required PreperationCard insideGameCard { get; init; }
    public required PreperationCard outsideGameCard { get; init; }
    public required Button changeCard { get; init; }

    /// <summary>A second exit; its listeners are only ever removed.</summary>
    public Button? exitPanelButton { get; init; }

    public required Button playGameButton { get; init; }
    public required Button selectNextButton { get; init; }
    public required Button selectPrevButton { get; init; }
    public required HoldObjectEvent selectedCardHold { get; init; }
    public required HoldObjectEvent unselectedCardHold { get; init; }
    public required SKColor SelectedHaloDown { get; init; }
    public required SKColor SelectedHaloUp { get; init; }
    /// <summary>
    /// One cell for each card in InGameCards. After an exchange the two orders can differ, so match
    /// cells by card and not by index.
    /// </summary>
    public List<PreperationCard> InGamePrepCards { get; private set; } = [];
    public List<PreperationCard> OutsideGamePrepCards { get; private set; } = [];
    public List<Card> InGameCards { get; private set; } = [];
    public List<Card> OutsideGameCards { get; private set; } = [];
    public KickwardenApi? KickwardeApi { get; private set; }
    public required Button btnExit { get; init; }
    public ArenaModel? arena { get; private set; }
    /// <summary>
    /// Coins for the exchange: set by each deal, compared with the player's coins and sent to the
    /// server.
    /// </summary>
    public int swapCost { get; private set; } = StartSwapCost;
    /// <summary>
    /// Position of the selected card in InGameCards, or -1 when none is selected.
    /// </summary>
    public int selectedIndex { get; private set; } = -1;
    /// <summary>
    /// Set by SwapCard and cleared by ClosePanelAndReturnHome. While it is true, Select refuses
    /// both rows and ExchangeSelected stops before paying.
    /// </summary>
    public bool HasSwaped { get; private set; }
    public required PanelElementsAnimation panelElementsAnimation { get; init; }
    public required PanelElementsAnimation DownScrollPanelElementsAnimation { get; init; }

    /// <summary>
    /// Null while no app is running or before Init has registered the panel.
    /// </summary>
    public static SinglePhasePreperationManager? Instance =>
        Engine.App.CurrentOrNull?.Singletons.Get<SinglePhasePreperationManager>();

    public override void Init()
    {
        App.Singletons.Set(this);
        KickwardeApi = new KickwardenApi(apiController ?? ApiControllerScriptable.Instance);
        // Removing the handler before adding it keeps a single subscription however often Init
        // runs. The other buttons below are wired the same way.
        btnExit.OnClick -= ClosePanelAndReturnHome;
        btnExit.OnClick += ClosePanelAndReturnHome;
    }

    /// <summary>The exit: back to the home panel with the bars shown; the one exchange is allowed again.</summary>
    public void ClosePanelAndReturnHome()
    {
        // Hides the panel at once, without waiting for the home panel to open. The menu must exist
        // here, unlike in the open and close steps, which skip a missing one.
        Node.SetActive(false);
        var menu = MainMenuManager.Instance!;
        menu.ToggleFooter(1);
        menu.ToggleHeader(1);
        menu.OpenPanel(MainMenuPanels.HomePanel).Forget();
        HasSwaped = false;
    }

    /// <summary>For the developers' preparation test: shows the panel again as it was.</summary>
    public void ReopenPanel()
    {
        // Deals nothing and leaves HasSwaped alone, so the hand, the bench and a spent exchange
        // stay as they were.
        Node.SetActive(true);
        var menu = MainMenuManager.Instance!;
        menu.ToggleFooter(-1);
        menu.ToggleHeader(-1);
        menu.OpenPanel(MainMenuPanels.SinglePhasePreperationPanel).Forget();
    }

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        var menu = MainMenuManager.Instance;
        menu?.ToggleFooter(-1);
        menu?.ToggleHeader(-1);
        // Drops the previews tied to earlier selections; Select adds a new one with the next pick.
        selectedCardHold.ClearHoldListeners();
        unselectedCardHold.ClearHoldListeners();
        // Without the removal, each reopening would add another handler and one click would run
        // Exchange several times.
        changeCard.OnClick -= Exchange;
        changeCard.OnClick += Exchange;
        playGameButton.OnClick -= Play;
        playGameButton.OnClick += Play;
        panelElementsAnimation.Scale();
        DownScrollPanelElementsAnimation.SingleFlipAnimation();
    }

    protected override void OnOpenFinished()
    {
        // Connected only once the panel has finished opening, so the arrows do nothing during the
        // first opening. They stay connected afterwards.
        selectNextButton.OnClick -= SelectNext;
        selectNextButton.OnClick += SelectNext;
        selectPrevButton.OnClick -= SelectPrevious;
        selectPrevButton.OnClick += SelectPrevious;
        if (MainMenuManager.Instance is { } menu)
            menu.SinglePhasePanelOpenedOnce = true;
    }

    /// <summary>
    /// Nothing to do yet: the node stays active and the bars stay hidden until the close has
    /// finished.
    /// </summary>
    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        var menu = MainMenuManager.Instance;
        menu?.ToggleFooter(1);
        menu?.ToggleHeader(1);
    }
}
