/*
 * Builds the grid of owned cards and drives the large holder beside it. The card list given to
 * OnSetup replaces the old cells with fresh ones, each of which gets this page as its manager. A
 * tapped cell calls back into ShowCardOnHolder, which arms the long press for that card and then
 * loads its picture. A completed long press opens the shared PreviewCard with the same card's
 * picture. The page registers itself as a singleton in Init and is withdrawn when destroyed.
 */
using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>The collection's page of owned cards: the grid, the large holder with its long press, and the way to the store.</summary>
public sealed class CardPhysicalTabManager : Tab
{
    private const float CellSeconds = 0.1f;
    private const float CellSmall = 0.9f;
    private const float HolderShakeSeconds = 0.1f;
    private const float HolderShakeStrength = 0.2f;

    public static CardPhysicalTabManager? Instance => App.CurrentOrNull?.Singletons.Get<CardPhysicalTabManager>();

    /// <summary>The grid's content.</summary>
    public required Node scrollContent { get; init; }

    public required Button goToShopBtn { get; init; }
    public required Image cardHolderImage { get; init; }
    public required HoldObjectEvent cardHolder { get; init; }

    /// <summary>The cells grow in one after another; the cells are its elements.</summary>
    public required PanelElementsAnimation panelElementsAnimation { get; init; }

    /// <summary>The cells of the last build.</summary>
    public List<CardPanelPhysicalCard> Cards { get; private set; } = [];

    public override void Init() => App.Singletons.Set(this);

    /// <summary>Puts the card on the holder; a long press on the holder then enlarges it.</summary>
    public void ShowCardOnHolder(Card card) => ShowOnHolder(card).Forget();

    protected override void OnSetup(List<Card> cardModels)
    {
        // The scroll position and the animation's element list are reset along with the cells,
        // because the old elements point at nodes about to be destroyed.
        scrollContent.LocalPosition = Vector3.Zero;
        panelElementsAnimation.elements.Clear();
        // The children are copied to an array first, since destroying a child can change the
        // collection being walked.
        foreach (var child in scrollContent.Children.ToArray())
            child.Destroy();
        Cards = [];
        var template = UIPrefabHolder.Instance.CardPanelPhysicalCardPrefab
                       ?? throw new InvalidOperationException("The collection's cell template is not set.");
        foreach (var card in cardModels)
        {
            var cell = template.Clone(scrollContent).GetComponent<CardPanelPhysicalCard>()
                       ?? throw new InvalidOperationException("The collection's cell template has no cell.");
            cell.Repaint(card, this);
            Cards.Add(cell);
            // Each cell joins the animation in card order, with 0.9 as its small scale and 0.1
            // seconds as its scale time.
            panelElementsAnimation.elements.Add(new Element
            {
                Gelement = cell.Node,
                ScaleSpeed = CellSeconds,
                ScaleDown = new Vector3(CellSmall),
                DontPos = true,
            });
        }

        // Both calls come after the loop because they work on the elements it collected.
        panelElementsAnimation.ForceDown();
        panelElementsAnimation.Scale();
        // OnSetup can run again on the same button, so the handler is removed before it is added
        // and one click opens the store once.
        goToShopBtn.OnClick -= StoreShortcuts.Cards;
        goToShopBtn.OnClick += StoreShortcuts.Cards;
    }

    /// <summary>
    /// Cards are the only valid input here, so a caller using this overload gets an exception
    /// instead of an empty page.
    /// </summary>
    protected override void OnSetup(bool Resize) => throw new NotSupportedException("The collection's page is filled from a card list.");

    protected override void OnDestroy() => App.Singletons.Clear(this);

    private async Task ShowOnHolder(Card card)
    {
        // The previous card's listener goes first, so a long press enlarges only the card tapped
        // last. The new one is attached before the picture is awaited, which means it stays in
        // place even if the load fails.
        cardHolder.ClearHoldListeners();
        cardHolder.OnHoldComplete += () => Enlarge(card).Forget();
        try
        {
            cardHolderImage.Sprite = await card.CardImage();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Card {card.id} shows no picture on the holder: {error.Message}");
            return;
        }

        var holder = cardHolderImage.Node;
        holder.KillTweens(complete: true);
        holder.ShakeScale(HolderShakeSeconds, new Vector3(HolderShakeStrength), vibrato: 10, randomness: 90, fadeOut: true);
    }

    private static async Task Enlarge(Card card)
    {
        var picture = await card.CardImage();
        // The preview is looked up after the await, so it is the one present once the picture is
        // ready; with none, nothing opens.
        if (PreviewCard.Instance is not { } preview)
            return;
        preview.Open();
        preview.Repaint(picture);
    }
}
