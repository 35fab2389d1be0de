/*
 * Builds the store's three tile lists and routes taps on card tiles to BoughtCard. UseTapButton
 * starts the three builds; each clears its parent, makes its tiles and waits in SettleAtTop for
 * the count to match. A card tile raises its id, which is looked up in DigCardItems; after a sale
 * BoughtCard grants the card and calls UseTapButton again to rebuild the lists. Start must have
 * set cardApi before a card can be bought.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older store: the catalogue cards not owned with their prices, bought for coins; an empty physical list;
/// and the packaged avatars, for display only.
/// </summary>
public sealed partial class StorePanel : Component
{
    /// <summary>The replies that mean the card was sold: the server's own word, and the one this store was made for.</summary>
    public static readonly string[] SoldReplies = ["success", "NoError"];

    public CardApi? cardApi { get; private set; }
    public ApiControllerScriptable? scriptable { get; init; }

    public required Node DigStoreItem { get; init; }
    public required Node DigParent { get; init; }
    public required ScrollView DigScrollRect { get; init; }
    public required ShowShopReward DigShowShopReward { get; init; }
    public Dictionary<int, CardModel> DigCardItems { get; private set; } = [];

    public required Node PyStoreItem { get; init; }
    public required Node PyParent { get; init; }
    public required ScrollView PyScrollRect { get; init; }
    public Dictionary<int, CardModel> PyCardItems { get; private set; } = [];

    public required Node AvaStoreItem { get; init; }
    public required Node AvaParent { get; init; }
    public required ScrollView AvaScrollRect { get; init; }
    public Dictionary<int, CardModel> AvaCardItems { get; } = [];

    public required LocalAvatars avatars { get; init; }

    protected override void Start() => cardApi = new CardApi(scriptable ?? ApiControllerScriptable.Instance);

    /// <summary>Rebuilds the three lists, none waiting for another.</summary>
    public void UseTapButton()
    {
        CreateDigCarts().Forget();
        CreatePhysicsCarts().Forget();
        CreateAvatars().Forget();
    }

    public async Task CreateDigCarts()
    {
        Clear(DigParent);
        var items = new Dictionary<int, CardModel>();
        // The new dictionary is published before it is filled, so taps and the waits of earlier
        // builds look at the newest list.
        DigCardItems = items;
        foreach (var (id, card) in DataHolder.Instance.GameData.GetNotPurchaseCards())
        {
            items[id] = card;
            var tile = NewTile(DigStoreItem, DigParent);
            tile.Init(id, card.tblKickwardeGameCard_Price);
            tile.OnClick += DigOnClick;
            // Not awaited: tiles and prices stand at once, and each picture arrives when its load
            // ends.
            ShowPicture(tile, card).Forget();
        }

        await SettleAtTop(DigScrollRect, DigParent, () => DigCardItems.Count);
    }

    public async Task CreatePhysicsCarts()
    {
        App.Log.Info("Chos");
        Clear(PyParent);
        PyCardItems = [];
        // Nothing is built here, so the wait ends once the old tiles are gone.
        await SettleAtTop(PyScrollRect, PyParent, () => 0);
    }

    public async Task CreateAvatars()
    {
        App.Log.Info("Chos");
        Clear(AvaParent);
        var pictures = avatars.Shop();
        App.Log.Info(pictures.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var picture in pictures)
        {
            var tile = NewTile(AvaStoreItem, AvaParent);
            // Avatar tiles skip Init, so they are given no price or id and their taps are not
            // connected; the picture sits three levels below the tile's node.
            if (tile.Node.Child(0).Child(0).Child(0).GetComponent<Image>() is { } image)
                image.Sprite = picture;
        }

        await SettleAtTop(AvaScrollRect, AvaParent, () => pictures.Count);
    }

    public void DigOnClick(int index) => BoughtCard(index, DigCardItems).Forget();

    /// <summary>
    /// While PyCardItems is empty the lookup fails and BoughtCard returns before any server call.
    /// </summary>
    public void DataOnPhysical(int index) => BoughtCard(index, PyCardItems).Forget();

    private static void Clear(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    private static StoreItem NewTile(Node template, Node parent)
    {
        var node = template.Clone(parent);
        // Shows the copy even when the template itself is kept inactive.
        node.SetActive(true);
        return node.GetComponent<StoreItem>() ?? throw new InvalidOperationException("A shop tile template has no shop tile.");
    }

    private async Task ShowPicture(StoreItem tile, CardModel card)
    {
        try
        {
            // SetImage also hides the tile's icon; if the load fails, picture and icon stay as
            // they were and the tile can still be tapped to buy.
            tile.SetImage(await card.GetCardImages());
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }

    /// <summary>Scrolls to the top, and again once the list holds what its newest build made.</summary>
    private async Task SettleAtTop(ScrollView list, Node parent, Func<int> expected)
    {
        list.VerticalNormalizedPosition = 1;
        // The expected count is asked for anew at each check, so an older card build's wait
        // follows the newest list: with 5 cards and one sold, both waits end at 4 live tiles.
        // Destroyed children are left out of the count.
        await App.Timers.WaitUntil(() => parent.Children.Count(child => !child.IsDestroyed) == expected(), Node);
        list.VerticalNormalizedPosition = 1;
    }
}
