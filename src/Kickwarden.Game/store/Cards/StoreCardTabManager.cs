using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Utility;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Reveal;

namespace Kickwarden.Game.Store.Cards;

/// <summary>
/// The store's card page: the catalogue cards the player does not own, in a fresh order at every build, sold for
/// coins. A sale moves the card to the owned cards, rebuilds the list without it and reveals it.
/// </summary>
public sealed class StoreCardTabManager : Tab
{
    private const float FrontPunch = 0.01f;
    private const float FrontPunchSeconds = 0.5f;

    private Tween? currentTween;

    public ApiControllerScriptable? apiController { get; init; }
    public required StoreCardTabPhysicalManager physicalTab { get; init; }
    public required StoreCardTabDigitalManager digitalTab { get; init; }
    public required Button physicalTabBtn { get; init; }
    public required Button digialTabBtn { get; init; }

    /// <summary>Made at set-up; the card reveal asks it for the onboarding card too.</summary>
    public CardApi? cardApi { get; private set; }

    /// <summary>The not-owned cards of the last build.</summary>
    public List<CardModel> cards { get; private set; } = [];

    /// <summary>Raised by a card cell after a buy attempt, with whether the server sold the card.</summary>
    public event Action<CardModel, bool>? OnCardPurchase;

    public static StoreCardTabManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<StoreCardTabManager>();

    public override void Init()
    {
        App.Singletons.Set(this);
        cardApi = new CardApi(apiController ?? ApiControllerScriptable.Instance);
    }

    /// <summary>Raised by a cell; only a page in sight hears it.</summary>
    public void RaiseCardPurchase(CardModel card, bool isSuccess) => OnCardPurchase?.Invoke(card, isSuccess);

    /// <summary>Brings a sub-page to the front with a small bounce; one already there stays still.</summary>
    public void MakeFront(Node obj)
    {
        // The front sub-page's button rests lit, as the store's own tabs do.
        physicalTabBtn.Interactable = obj != physicalTab.Node;
        digialTabBtn.Interactable = obj != digitalTab.Node;
        FrontPage.ShowOnly(obj);
        if (obj.IsLastChild())
            return;
        obj.SetAsLastSibling();
        currentTween?.Kill();
        currentTween = obj.PunchScale(obj.LocalScale * FrontPunch, FrontPunchSeconds, vibrato: 10, elasticity: 1);
    }

    public void AddButtonListeners()
    {
        physicalTabBtn.OnClick -= PhysicalFront;
        digialTabBtn.OnClick -= DigitalFront;
        physicalTabBtn.OnClick += PhysicalFront;
        digialTabBtn.OnClick += DigitalFront;
    }

    /// <summary>The result of a buy attempt: a sale is revealed, a refusal explained.</summary>
    public async Task OnPurchase(CardModel card, bool isSuccess)
    {
        var coins = DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0;
        if (!isSuccess)
        {
            var shortage = (int)card.tblKickwardeGameCard_Price - coins;
            // With enough coins the refusal was the server's or the network's, not a shortage.
            if (shortage > 0)
                StoreShortage.Show(shortage, isBuyingCard: false);
            else
                ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            return;
        }

        var data = DataHolder.Instance.GameData;
        var bought = await data.CardPurchased(card.tblKickwardeGameCard_ID);
        StoreHooks.Of(App).CardsChanged?.Invoke(data.GetCardDatas());
        OnSetup(Resize: false);
        if (CardPurchasedPanel.Instance is { } reveal)
        {
            reveal.Open();
            reveal.Repaint(card, HasTestMatch: false, isBool: false);
        }

        if (bought is null)
            App.Log.Warning($"The bought card {card.tblKickwardeGameCard_ID} was not in the shop's list.");
    }

    protected override void OnEnable() => OnCardPurchase += Heard;

    protected override void OnDisable() => OnCardPurchase -= Heard;

    protected override void OnDestroy() => App.Singletons.Clear(this);

    protected override void OnSetup(List<Card> cardModels) { }

    protected override void OnSetup(bool Resize)
    {
        AddButtonListeners();
        MakeFront(physicalTab.Node);
        cards = DataHolder.Instance.NotPurchasedCards;
        physicalTab.Setup(cards, Resize);
    }

    private void Heard(CardModel card, bool isSuccess) => OnPurchase(card, isSuccess).Forget();

    private void PhysicalFront() => MakeFront(physicalTab.Node);

    private void DigitalFront() => MakeFront(digitalTab.Node);
}
