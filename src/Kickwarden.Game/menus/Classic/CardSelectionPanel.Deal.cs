/*
 * Deals a random hand from the owned cards and shows tapped cards enlarged. OpenCardSelectionPanel
 * draws cards into the slots and stores them as the current hand, while each tile's Deal animation
 * runs alongside and is awaited at the end. notSelectedCard links the two halves: whatever the
 * draw leaves in it becomes the swap candidates. A tap goes through SelectDealt or
 * SelectCandidate, which record the card and index before OnCardSelect places the enlarged copy.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Menus.Classic;

public sealed partial class CardSelectionPanel
{
    private const float SlideFrom = 700;
    private const float SlideSeconds = 0.5f;
    private const float DealtScale = 1.1f;
    private const float DealPunch = 0.2f;
    private const float DealPunchSeconds = 0.2f;
    private const double DealWaitSeconds = 0.5;
    private const float FlipSeconds = 0.3f;
    private const float EnlargeMoveSeconds = 0.2f;
    private const float EnlargeSeconds = 0.3f;
    private static readonly Vector3 EnlargedScale = new(1.735812f, 1.949493f, 1.757785f);

    /// <summary>
    /// Deals <paramref name="CardCount"/> owned cards without repeats, slot by slot, and lists the rest as swap
    /// candidates. With fewer cards than slots the last slots stay empty.
    /// </summary>
    public async Task OpenCardSelectionPanel(int FirstTime, int CardCount)
    {
        btnReplace.Interactable = true;
        txtChangeCard.Alpha = txtChangePrice.Alpha = 1;
        // Copied to an array because detaching a child changes the lists being walked.
        foreach (var child in deck.Children.Concat(reselectContent.Children).ToArray())
            child.SetParent(null);
        notSelectedCard.Clear();
        var data = DataHolder.Instance.GameData;
        data.RemoveCurrentPlayerCard();
        // Copied into the panel's own list, so taking out the dealt cards does not alter the list
        // the game data returned.
        notSelectedCard.AddRange(data.GetCardDatas());
        AnimationManager.Instance?.ShowLeftMenuPanel(reselectCardAnimator);

        var dealing = new List<Task>();
        // A drawn card leaves the list, so it cannot come up twice. With CardCount 3 and five
        // owned cards, three are dealt and two become candidates; with two owned, the loop stops
        // after the second.
        for (var i = 0; i < CardCount && notSelectedCard.Count > 0; i++)
        {
            var card = notSelectedCard[App.Random.Next(notSelectedCard.Count)];
            var tile = NewTile(cardPrefab, deck, card, CardItem.ButtonState.Select);
            tile.Node.AnchoredPosition = SlotOf(i);
            data.SetCurrentPlayerCard(card);
            notSelectedCard.Remove(card);
            // Started without waiting, so deals overlap: a new one begins every 0.5 s, while each
            // takes about 1.1 s (a 0.5 s slide and two 0.3 s turns).
            dealing.Add(Deal(tile));
            await App.Timers.Wait(DealWaitSeconds, Node);
        }

        foreach (var card in notSelectedCard)
        {
            var candidate = NewTile(CardItemForReselect, reselectContent, card, CardItem.ButtonState.Reselect);
            candidate.isForChange = true;
        }

        await Task.WhenAll(dealing);
    }

    /// <summary>
    /// A slot past the last deck point falls back to the zero position instead of failing.
    /// </summary>
    private Vector2 SlotOf(int slot) =>
        slot < threeCardDeckPoint.Length ? threeCardDeckPoint[slot].AnchoredPosition : Vector2.Zero;

    private CardItem NewTile(Node template, Node parent, Card card, CardItem.ButtonState state)
    {
        var node = template.Clone(parent);
        node.SetActive(true);
        var tile = node.GetComponent<CardItem>() ?? throw new InvalidOperationException("A card template has no card tile.");
        tile.cardItemData = card;
        tile.currentButtonState = state;
        // Needs cardItemData set first, and is not awaited, so the tile may be returned before its
        // picture is there.
        tile.FillDataCard().Forget();
        return tile;
    }

    /// <summary>A face-down copy slides in over the tile, punches, turns half way, shows the card and turns back.</summary>
    private async Task Deal(CardItem tile)
    {
        var flip = cardPrefab.Clone(tile.Node);
        flip.SetActive(true);
        flip.AnchorMin = flip.AnchorMax = new Vector2(0.5f);
        flip.AnchoredPosition = Vector2.Zero;
        var flipTile = flip.GetComponent<CardItem>()!;
        flipTile.btnSelect.Interactable = false;
        flipTile.cardImage.Sprite = tile.cardImage.Sprite;
        tile.cardImage.Enabled = false;
        flipTile.cardImage.Enabled = false;
        // The tile takes no taps until its card is face up; the last line of the method turns them
        // back on.
        tile.ChangeButtonInteractable(false);
        flipTile.backCard.SetActive(true);
        flip.AnchoredPosition = new Vector2(SlideFrom, 0);
        flip.MoveAnchoredTo(Vector2.Zero, SlideSeconds);
        tile.Node.LocalScale = new Vector3(DealtScale);
        flip.LocalScale = Vector3.One;
        flip.PunchScale(new Vector3(DealPunch), DealPunchSeconds, 10, 1);
        // As long as the slide, so the turn starts when the copy has arrived.
        await App.Timers.Wait(DealWaitSeconds, tile.Node);

        await Turn(flip, new Vector3(0, 90, 0));
        flipTile.backCard.SetActive(false);
        // Done edge-on at 90 degrees, where the change does not show. A half turn would leave the
        // face mirrored, and the negative X scale cancels that.
        flip.LocalScale = flip.LocalScale with { X = -flip.LocalScale.X };
        // Read again because the tile's picture may have loaded since the copy was made.
        flipTile.cardImage.Sprite = tile.cardImage.Sprite;
        flipTile.cardImage.Enabled = true;
        flipTile.cardImage.RaycastTarget = false;
        await Turn(flip, new Vector3(0, 180, 0));
        flip.Destroy();
        tile.cardImage.Enabled = true;
        tile.ChangeButtonInteractable(true);
    }

    private static Task<bool> Turn(Node node, Vector3 euler) => node.RotateTo(euler, FlipSeconds).AsTask();

    /// <summary>
    /// Shows a tapped tile enlarged, in the hand's place or the candidates' place: a copy grows out of the tile and
    /// moves there.
    /// </summary>
    public void OnCardSelect(Card cardToFill, Node card, bool IsForChange)
    {
        var place = IsForChange ? changeCardView : myCardView;
        // Each place holds one enlarged copy, so the former one goes before the new one is added.
        if (place.Children.Count > 0)
            place.Child(0).Destroy();
        var copy = cardPrefab.Clone(card);
        copy.SetActive(true);
        var view = copy.GetComponent<CardItem>()!;
        if (IsForChange)
            reCardSelectView = view;
        else
            cardSelectView = view;
        copy.AnchorMin = copy.AnchorMax = new Vector2(0.5f);
        copy.AnchoredPosition = Vector2.Zero;
        copy.LocalEuler = Vector3.Zero;
        // The copy was centred on the tapped tile; keeping its world position here makes the move
        // start from that tile.
        copy.SetParent(place, keepWorldPosition: true);
        // Starts transparent and fades in over the same 0.2 s as the move.
        view.cardImage.Color = view.cardImage.Color.WithAlpha(0);
        copy.MoveLocalTo(Vector3.Zero, EnlargeMoveSeconds);
        view.cardImage.ColorTo(SkiaSharp.SKColors.White, EnlargeMoveSeconds);
        copy.ScaleTo(EnlargedScale, EnlargeSeconds);
        view.cardItemData = cardToFill;
        view.btnSelect.Interactable = false;
        view.cardImage.RaycastTarget = false;
        view.FillDataCard().Forget();
    }

    /// <summary>The dealt tiles' tap: remember the hand card and its slot, then show it.</summary>
    public void SelectDealt(Card card, int index, Node tile)
    {
        selectedCard = card;
        selectedCardIndex = index;
        OnCardSelect(card, tile, false);
    }

    /// <summary>The candidates' tap.</summary>
    public void SelectCandidate(Card card, int index, Node tile, bool isForChange)
    {
        reselectedCard = card;
        reselectedCardIndex = index;
        // The flag chooses the place: true, as set on the listed candidates, opens the card in
        // changeCardView, while false would replace the hand card in myCardView.
        OnCardSelect(card, tile, isForChange);
    }
}
