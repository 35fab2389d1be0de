/*
 * Lists the unowned cards outside the hidden start kit as tiles and shows a card's picture when
 * its tile is tapped. CreateDigCarts must run first: it rebuilds the tiles and stores the cards in
 * DigCardItems, where Reveal later looks up the id a tile raises. That dictionary also keeps the
 * hidden kit's cards, since the filter applies only to the tiles.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>A preview list of the cards not owned, leaving out start-kit 4; a tap reveals a card without buying it.</summary>
public sealed class CardShopController : Component
{
    /// <summary>Cards of this start kit are not shown.</summary>
    public const int HiddenStartKit = 4;

    public required Node DigStoreItem { get; init; }
    public required Node DigParent { get; init; }
    public required ScrollView DigScrollRect { get; init; }
    public required ShowShopReward DigShowShopReward { get; init; }
    public Dictionary<int, CardModel> DigCardItems { get; private set; } = [];

    public async Task CreateDigCarts()
    {
        // Walks a copy, so a Destroy that changes Children cannot upset the loop.
        foreach (var child in DigParent.Children.ToArray())
            child.Destroy();
        DigCardItems = DataHolder.Instance.GameData.GetNotPurchaseCards();
        var made = 0;
        foreach (var (id, card) in DigCardItems.Where(entry => entry.Value.tblKickwardeGameCard_StartKit != HiddenStartKit))
        {
            var node = DigStoreItem.Clone(DigParent);
            node.SetActive(true);
            var tile = node.GetComponent<StoreItem>()!;
            tile.Init(id, card.tblKickwardeGameCard_Price);
            tile.OnClick += DataOnOnClick;
            made++;
        }

        DigScrollRect.VerticalNormalizedPosition = 1;
        // Counts only live children, so old tiles awaiting removal don't matter: six unowned cards
        // with two in the hidden kit wait for four.
        await App.Timers.WaitUntil(() => DigParent.Children.Count(child => !child.IsDestroyed) == made, Node);
        DigScrollRect.VerticalNormalizedPosition = 1;
    }

    public void DataOnOnClick(int index) => Reveal(index).Forget();

    private async Task Reveal(int index)
    {
        // An id absent from the last build is ignored.
        if (!DigCardItems.TryGetValue(index, out var card))
            return;
        try
        {
            DigShowShopReward.ShowReward(await card.GetCardImages(), 1);
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }
}
