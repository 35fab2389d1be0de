/*
 * Builds the tiles of the owned cards and keeps one large picture in step with them.
 * FillCardContent rebuilds everything and must run before stepping or tapping can show a card.
 * Each picture loads on its own through ShowPicture, which refreshes the large image when the
 * current tile's picture arrives. PhycardIndex is the place in cards that next and previous move
 * from; a tap changes the large picture without moving it.
 */
using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older card page: a tile for each owned card, one large picture stepped with next and previous, and a
/// showcase copy of a tapped dealing tile.
/// </summary>
public sealed class CardPanel : Component
{
    private const float PunchSize = 0.05f;
    private const float PunchSeconds = 0.1f;
    private const float ShowcaseSeconds = 0.3f;

    public static CardPanel? Instance => ClassicSingleton.Of<CardPanel>();

    public required Node digitalCardContent { get; init; }
    public required Node physicalCardContent { get; init; }
    public required Node cardItemPrefab { get; init; }
    public required Node ShowCase { get; init; }
    public required Button PhyArrowPer { get; init; }
    public required Button PhyArrowNext { get; init; }
    public int PhycardIndex { get; private set; }
    public required Image PhyplayerImage { get; init; }
    public required Label DigTot { get; init; }
    public List<StoreItem> cards { get; } = [];

    /// <summary>
    /// Emptied and refilled together with cards, so it holds the tiles of the last fill and CardOf
    /// gives null for an older one.
    /// </summary>
    private readonly Dictionary<StoreItem, Card> shown = [];

    protected override void Awake() => ClassicSingleton.Claim(this);

    protected override void OnDestroy() => ClassicSingleton.Release(this);

    protected override void Start()
    {
        PhyArrowNext.OnClick += PhyShowNextCard;
        PhyArrowPer.OnClick += PhyShowPerCard;
    }

    /// <summary>One tile per owned card, in owned order; the large picture starts at the first.</summary>
    public void FillCardContent()
    {
        // The children are copied to an array first, so destroying them cannot disturb the walk
        // over the two rows.
        foreach (var child in digitalCardContent.Children.Concat(physicalCardContent.Children).ToArray())
            child.Destroy();
        cards.Clear();
        shown.Clear();
        var owned = DataHolder.Instance.PurchasedCards;
        foreach (var card in owned)
        {
            var node = cardItemPrefab.Clone(physicalCardContent);
            node.SetActive(true);
            var tile = node.GetComponent<StoreItem>() ?? throw new InvalidOperationException("The card tile template has no shop tile.");
            tile.Init(card.id, 0);
            tile.OnClick += DigCardItemOnOnClick;
            cards.Add(tile);
            shown[tile] = card;
            // Not awaited: the tiles are all laid out without waiting for pictures, and each
            // picture appears when its own load ends.
            ShowPicture(tile, card).Forget();
            DigTot.Text = owned.Count.ToString(CultureInfo.InvariantCulture);
        }

        // Set again after the loop because the loop never runs for an empty collection, which must
        // still show 0.
        DigTot.Text = owned.Count.ToString(CultureInfo.InvariantCulture);
        if (cards.Count == 0)
            return;
        PhycardIndex = 0;
        ShowLarge(cards[0]);
    }

    private async Task ShowPicture(StoreItem tile, Card card)
    {
        try
        {
            tile.SetImage(await card.CardImage());
            // ShowLarge copies the sprite the tile has at that moment, so the current tile has to
            // be shown again once its picture is in.
            if (cards.Count > 0 && cards[PhycardIndex] == tile)
                ShowLarge(tile);
        }
        catch (ImageLoadException error)
        {
            // A failed load is only logged, so the other tiles still get their pictures.
            App.Log.Warning(error.Message);
        }
    }

    public void PhyShowNextCard() => Step(+1);

    public void PhyShowPerCard() => Step(-1);

    /// <summary>Moves the large picture one card on or back; at either end it only punches.</summary>
    private void Step(int by)
    {
        Punch();
        // With three cards, stepping on from index 2 gives 3, which equals the count and is
        // refused; stepping back from 0 gives -1 and is refused too. An empty list refuses both.
        var next = PhycardIndex + by;
        if (next < 0 || next >= cards.Count)
            return;
        PhycardIndex = next;
        ShowLarge(cards[next]);
    }

    /// <summary>A tapped tile shows large; next and previous go on from where they were.</summary>
    public void DigCardItemOnOnClick(int obj)
    {
        // The tile is found by card id: of two tiles with the same id the first is shown, and an
        // unknown id leaves the picture as it was.
        if (cards.Find(tile => tile.id == obj) is { } tapped)
            ShowLarge(tapped);
        Punch();
    }

    public void ShowSelectedCardToPlayer(Node CardPos)
    {
        // The copy is made under the tapped tile so that it starts there; keeping its world
        // position on the change of parent lets the slide to the showcase begin from the tile.
        var copy = CardPos.Clone(CardPos);
        copy.AnchorMin = copy.AnchorMax = new Vector2(0.5f);
        copy.SetParent(ShowCase, keepWorldPosition: true);
        copy.MoveLocalTo(Vector3.Zero, ShowcaseSeconds);
    }

    public void OnDigitalToggle(Toggle toggle) => digitalCardContent.SetActive(toggle.IsOn);

    public void OnPhysicalToggle(Toggle toggle) => physicalCardContent.SetActive(toggle.IsOn);

    /// <summary>The card behind a tile of the last fill.</summary>
    public Card? CardOf(StoreItem tile) => shown.GetValueOrDefault(tile);

    private void ShowLarge(StoreItem tile) => PhyplayerImage.Sprite = tile.image.Sprite;

    private void Punch() => PhyplayerImage.Node.PunchScale(new Vector3(PunchSize), PunchSeconds, 10, 1);
}
