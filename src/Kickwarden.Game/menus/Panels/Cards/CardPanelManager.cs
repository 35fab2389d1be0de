using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Utility;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>
/// The card collection: every owned card in a grid with their count, the tapped one on a large holder that a long
/// press enlarges, and the field for the codes printed on physical cards.
/// </summary>
public sealed partial class CardPanelManager : Panel
{
    private const float BackdropAlpha = 0.83f;
    private const float BackdropSeconds = 0.3f;
    private const float FrontPunch = 0.02f;
    private const float FrontPunchSeconds = 0.5f;
    private const int DrawDelayMs = 30;

    public static CardPanelManager? Instance => App.CurrentOrNull?.Singletons.Get<CardPanelManager>();

    /// <summary>The request layer; the app's own when the scene sets none.</summary>
    public ApiControllerScriptable? apiController { get; init; }

    /// <summary>The dark backdrop behind the panel.</summary>
    public required Image BlackBack { get; init; }

    public required Button DigiButton { get; init; }
    public required Button PhysButton { get; init; }
    public required Button EnterCodeButton { get; init; }
    public required InputField CardCodeField { get; init; }
    public required Label cardNumber { get; init; }
    public required CardDigitalTabManager digiTabManager { get; init; }
    public required CardPhysicalTabManager physTabManager { get; init; }
    public required PanelElementsAnimation panelElementsAnimation { get; init; }

    public KickwardenApi? kickwardenApi { get; private set; }

    /// <summary>
    /// Whoever adds an owned card calls this with the owned cards, when it is set; while the panel is open it is
    /// <see cref="RefreshCards"/>, and nothing otherwise.
    /// </summary>
    public Action<List<Card>>? OnCardsChange { get; set; }

    /// <summary>The running punch of the page last brought to the front.</summary>
    public Tween? currentTween { get; private set; }

    public override void Init()
    {
        App.Singletons.Set(this);
        kickwardenApi = new KickwardenApi(apiController ?? ApiControllerScriptable.Instance);
        digiTabManager.Init();
        physTabManager.Init();
    }

    /// <summary>Makes the refresh the only listener, then shows the cards.</summary>
    public void SetupCards(List<Card> cardModels)
    {
        OnCardsChange = RefreshCards;
        RefreshCards(cardModels);
    }

    public void RefreshCards(List<Card> cardModels)
    {
        cardNumber.Text = cardModels.Count.ToString(CultureInfo.InvariantCulture);
        physTabManager.Setup(cardModels);
    }

    /// <summary>
    /// Draws the page over the other one, with a punch; nothing when it is in front already. The front page's
    /// button is lit and off, as the store's tabs are.
    /// </summary>
    public void MakeFrontTab(Node obj)
    {
        PhysButton.Interactable = obj != physTabManager.Node;
        DigiButton.Interactable = obj != digiTabManager.Node;
        if (obj.IsLastChild())
            return;
        obj.SetAsLastSibling();
        currentTween?.Kill(complete: false);
        currentTween = obj.PunchScale(obj.LocalScale * FrontPunch, FrontPunchSeconds, vibrato: 10, elasticity: 1);
    }

    public void SetListeners()
    {
        PhysButton.OnClick -= PhysicalInFront;
        DigiButton.OnClick -= DigitalInFront;
        EnterCodeButton.OnClick -= CodeEnteredButton;
        PhysButton.OnClick += PhysicalInFront;
        DigiButton.OnClick += DigitalInFront;
        EnterCodeButton.OnClick += CodeEnteredButton;
    }

    protected override void OnOpenStarted()
    {
        physTabManager.panelElementsAnimation.ForceDown();
        panelElementsAnimation.Draw(DrawDelayMs);
        physTabManager.panelElementsAnimation.Scale();
        BlackBack.Node.KillTweens(complete: false);
        App.Tweens.Kill(BlackBack, complete: false);
        BlackBack.FadeTo(BackdropAlpha, BackdropSeconds);
        Node.SetActive(true);
        CardCodeField.Text = "";
        SetListeners();
        MakeFrontTab(physTabManager.Node);
        SetupCards(DataHolder.Instance.PurchasedCards);
    }

    protected override void OnOpenFinished() { }

    protected override void OnCloseStarted()
    {
        App.Tweens.Kill(BlackBack, complete: false);
        BlackBack.FadeTo(0, BackdropSeconds);
        OnCardsChange = null;
    }

    protected override void OnCloseFinished()
    {
        Node.SetActive(false);
        panelElementsAnimation.UnDraw();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private void PhysicalInFront() => MakeFrontTab(physTabManager.Node);

    private void DigitalInFront() => MakeFrontTab(digiTabManager.Node);
}
