/*
 * Plays the card tab of the store through a headless shopper against a test server. The tests
 * follow a tapped card to each of its outcomes: the reveal panel, the login prompt, the shortage
 * dialog or the toast for a refused purchase. They compare what the screen shows with the coins
 * and cards held by the game and by the server. Two helpers of the game are also checked closely,
 * the choice of card side while it spins and the layout of the shortage dialog, which OnScreen
 * measures in screen space.
 */
using System.Numerics;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Store.Cards;
using Kickwarden.Game.Store.Reveal;
using Kickwarden.Game.Tests.Fixtures;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Store;

public sealed class CardStoreTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Reveal = Shopper.Dialogs + "/Reveal";
    private const string Shortage = "Menu/Dialogs/NotEnoughCoins";

    [Fact]
    public async Task A_bought_card_is_revealed_turns_under_a_drag_and_leaves_the_list()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CardTab");
        var cells = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.ToList());
        var all = shop.Menu.On(() => DataHolder.Instance.NotPurchasedCards.Select(card => card.tblKickwardeGameCard_ID).Order().ToList());
        // Both sides are sorted, so the store may show the cards in an order of its own, but each
        // unsold card must have exactly one cell.
        Assert.Equal(all, cells.Select(cell => cell.card!.tblKickwardeGameCard_ID).Order());
        var coins = shop.StoredCoins;
        // The cheapest affordable card is taken, so the purchase cannot end in the shortage
        // dialog.
        var cheapest = cells.Where(cell => cell.card!.tblKickwardeGameCard_Price <= coins)
            .MinBy(cell => cell.card!.tblKickwardeGameCard_Price)!;
        var card = cheapest.card!;

        await shop.TapInList(cheapest.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Reveal));
        var reveal = shop.Menu.On(() => CardPurchasedPanel.Instance!);
        // The reveal cannot be left at first; the exit button is locked while the card is still
        // coming in.
        Assert.False(reveal.exitButton.Interactable);
        await shop.Player.WaitUntil(() => reveal.InspectCard.AllowTouch, 10);
        shop.Player.Screenshot("store-reveal");
        // The panel must show the same sprite object that GetCardImages hands out, not merely a
        // similar picture.
        Assert.Same(await shop.Menu.Run(card.GetCardImages), reveal.cardImage.Sprite);

        var face = reveal.InspectCard.Card;
        // The finger stays down so that the turn can be measured while the drag still holds the
        // card.
        await shop.Player.Drag(face, new Vector2(120, 0), release: false);
        // The last argument is a precision of one decimal, so a turn that rounds to 0.0 degrees
        // does not count.
        Assert.NotEqual(0, face.LocalEuler.Y, 1);
        shop.Player.Screenshot("store-reveal-turned");
        // The finger is lifted on the card itself, where the release could be taken for a tap; the
        // reveal must stay open all the same.
        shop.Player.App.Input.PointerUp(0, shop.Player.PixelOf(face));
        await shop.Player.Run(0.5);
        Assert.True(shop.Player.Sees(Reveal), "A drag on the card closed the reveal.");

        await shop.Tap(Reveal + "/Go");
        await shop.Player.Run(0.5);
        Assert.False(shop.Player.Sees(Reveal));
        // The price has to be gone from the server's balance and from the stored one, each checked
        // against the balance read before the tap.
        Assert.Equal(coins - (int)card.tblKickwardeGameCard_Price, await shop.ServerCoins());
        Assert.Equal(coins - (int)card.tblKickwardeGameCard_Price, shop.StoredCoins);
        Assert.Equal(card.tblKickwardeGameCard_ID, shop.Menu.On(() => DataHolder.Instance.PurchasedCards[0].id));
        var after = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.Select(cell => cell.card!.tblKickwardeGameCard_ID).ToList());
        // One cell fewer and the bought id missing together prove that no other card left the
        // list.
        Assert.Equal(all.Count - 1, after.Count);
        Assert.DoesNotContain(card.tblKickwardeGameCard_ID, after);
    }

    [Fact]
    public async Task The_spinning_card_shows_its_back_while_turned_away_and_settles_face_up()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CardTab");
        var coins = shop.StoredCoins;
        var cell = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards
            .Where(cell => cell.card!.tblKickwardeGameCard_Price <= coins).MinBy(cell => cell.card!.tblKickwardeGameCard_Price)!);

        await shop.TapInList(cell.Node);
        var reveal = shop.Menu.On(() => CardPurchasedPanel.Instance!);
        var face = reveal.InspectCard.Card;
        var back = shop.Player.Find(Reveal + "/Card/Face/Back")!;
        // Counts of the moments when the right side was seen: the back while turned away, the face
        // while towards the player. A moment with the wrong side adds to neither and does not fail
        // the test by itself.
        var (backs, faces) = (0, 0);
        await shop.Player.WaitUntil(() =>
        {
            // The sides are sampled inside the wait's condition, so they are looked at each time
            // it is evaluated. Moments before the card image is enabled are left out.
            if (reveal.cardImage.Enabled && CardSides.TurnedAway(face.WorldMatrix))
                backs += back.ActiveInHierarchy ? 1 : 0;
            else if (reveal.cardImage.Enabled)
                faces += back.ActiveInHierarchy ? 0 : 1;
            return reveal.InspectCard.AllowTouch;
        }, 10);
        // A short run after touch is allowed lets the card come to rest before the final look at
        // its back.
        await shop.Player.Run(0.2);

        Assert.True(backs > 0, "The back never showed while the card was turned away.");
        Assert.True(faces > 0, "The face never showed while the card faced the player.");
        Assert.False(back.ActiveInHierarchy, "The card settled showing its back.");
    }

    /// <summary>
    /// Only the depth direction of the card's normal matters, the product of the cosines of x and
    /// y. At y = 120 it is -0.5, so the card is turned away; at y = 300 it is 0.5, so it is not. A
    /// roll about z spins the card in its own plane and never hides the face.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 120, 0, true)]
    [InlineData(0, 180, 0, true)]
    [InlineData(0, 300, 0, false)]
    [InlineData(180, 0, 0, true)]
    [InlineData(0, 0, 180, false)]
    public void A_card_is_turned_away_past_a_quarter_turn_about_x_or_y(float x, float y, float z, bool away)
    {
        // The method takes yaw, pitch and roll in that order and in radians, hence y before x and
        // the factor of pi over 180.
        var turn = Matrix4x4.CreateFromYawPitchRoll(y * MathF.PI / 180, x * MathF.PI / 180, z * MathF.PI / 180);
        Assert.Equal(away, CardSides.TurnedAway(turn));
    }

    [Fact]
    public async Task A_fourth_card_asks_for_the_login_and_a_dear_one_for_coins_without_a_request()
    {
        using var shop = await Shopper.Open(server);
        // One more card is given to the player, with no coins added, to bring the next purchase to
        // the point where the store wants a login.
        await shop.Menu.Own(0, shop.Menu.On(() => DataHolder.Instance.NotPurchasedCards
            .MinBy(card => card.tblKickwardeGameCard_Price)!.tblKickwardeGameCard_ID));
        string? prompt = null;
        // The hook catches the prompt's text instead of opening a login, so prompt stays null
        // until the store asks.
        shop.Hooks.OpenPhoneLogin = text => prompt = text;
        await shop.OpenStore("CardTab");
        var coins = shop.StoredCoins;
        var cells = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.ToList());
        var dear = cells.First(cell => cell.card!.tblKickwardeGameCard_Price > coins);

        await shop.TapInList(dear.Node);
        await shop.Player.Run(0.5);
        // The card is also too dear, so seeing the prompt without the shortage dialog shows that
        // the login is asked for before the coins are weighed.
        Assert.Equal("برای خرید نیاز به ورود دارید!", prompt);
        Assert.False(shop.Player.Sees(Shortage));

        // Logged in, the same card is simply too dear.
        shop.Player.App.Preferences.SetInt(StorePanelPhysicalCard.LoginCompleteKey, 1);
        await shop.TapInList(dear.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Shortage));
        // The dialog gives the difference as a whole number: a price of 900 with 250 coins in hand
        // must read 650.
        var missing = (int)(dear.card!.tblKickwardeGameCard_Price - coins);
        Assert.Equal(missing.ToString(System.Globalization.CultureInfo.InvariantCulture),
            shop.Menu.On(() => NotEnoughMoneyManager.Instance!.coinNumText.Text));
        Assert.Equal(coins, await shop.ServerCoins());
    }

    [Fact]
    public async Task A_dear_cards_shortage_shows_its_package_full_size_clear_of_every_row()
    {
        using var shop = await Shopper.Open(server);
        shop.Player.App.Preferences.SetInt(StorePanelPhysicalCard.LoginCompleteKey, 1);
        await shop.OpenStore("CardTab");
        var coins = shop.StoredCoins;
        // The card is more than 100 coins out of reach, so the dialog has a real gap to recommend
        // a package for.
        var dear = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards
            .First(cell => cell.card!.tblKickwardeGameCard_Price > coins + 100));
        await shop.TapInList(dear.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Shortage));
        // A second of play lets the dialog finish opening, since the measurements below need its
        // final size and place.
        await shop.Player.Run(1);
        shop.Player.Screenshot("store-card-shortage");

        var panel = Shortage + "/Panel";
        // Exactly one package may be recommended; none or several fail here.
        var tile = Assert.Single(shop.Player.Find(panel + "/Recommendation/Holder")!.Children);
        // The badge is measured apart from its tile because it may stick out beyond it. The two
        // are joined into one piece for the stacking check below.
        var badge = OnScreen(shop, tile.Find("Discount")!);
        var box = OnScreen(shop, tile);
        // The tile's own height times the screen scale is its unshrunk size in pixels, with one
        // pixel allowed for rounding. A tile 200 high at scale 1.5 must measure at least 299, so a
        // parent that scales it down is caught.
        Assert.True(box.Height >= tile.Height * shop.Player.App.Screen.Scale - 1, "the package shows as large as in the store");
        // Top to bottom, each piece ends before the next begins, and all lie within the panel.
        var pieces = new[]
        {
            OnScreen(shop, shop.Player.Find(panel + "/Shortfall")!),
            OnScreen(shop, shop.Player.Find(panel + "/Recommendation/Caption")!),
            SKRect.Union(box, badge),
            OnScreen(shop, shop.Player.Find(panel + "/Buttons")!),
        };
        // Screen y grows downwards, so each bottom must be no greater than the next top; pieces
        // that just touch are allowed.
        for (var i = 1; i < pieces.Length; i++)
            Assert.True(pieces[i - 1].Bottom <= pieces[i].Top, $"piece {i - 1} runs into piece {i}");
        var frame = OnScreen(shop, shop.Player.Find(panel)!);
        Assert.All(pieces, piece => Assert.True(frame.Contains(piece), "a piece sticks out of the panel"));
        // Within the joined piece an overlap would go unseen, so the badge is checked against the
        // tile's logo and coins on its own.
        foreach (var covered in new[] { "Logo", "Coins" })
            Assert.False(badge.IntersectsWith(OnScreen(shop, tile.Find(covered)!)), $"the discount badge covers the {covered}");
    }

    /// <summary>
    /// Carries a node's rectangle through its world transform and the camera to where it is drawn.
    /// MapRect returns the upright box around the result, so a rotated node would measure larger
    /// than it looks.
    /// </summary>
    private static SKRect OnScreen(Shopper shop, Engine.Scenes.Node node) =>
        Engine.Rendering.SceneOrder.DrawingMatrix(shop.Player.App.Camera, node.WorldMatrix)
            .MapRect(Engine.Rendering.SceneOrder.DrawingBounds(node.Rect));

    [Fact]
    public async Task The_developer_switches_hand_out_a_card_and_an_avatar_without_a_request_or_a_coin()
    {
        using var shop = await Shopper.Open(server);
        // Both switches are set before any purchase, by one chained assignment whose value On
        // returns.
        shop.Menu.On(() => Game.Foundation.SingletonSystem.DataAndSettings.Instance.TestCardPurchase =
            Game.Foundation.SingletonSystem.DataAndSettings.Instance.TestAvatarPurchase = true);
        var coins = await shop.ServerCoins();
        await shop.OpenStore("CardTab");
        // The dearest card is chosen, and below the dearest avatar, so that a purchase going by
        // the normal route would be likely to run short of coins.
        var cell = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.MaxBy(c => c.card!.tblKickwardeGameCard_Price)!);
        await shop.TapInList(cell.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Reveal));
        Assert.Equal(cell.card!.tblKickwardeGameCard_ID, shop.Menu.On(() => DataHolder.Instance.PurchasedCards[0].id));
        // The tap on the way out has to wait until the reveal unlocks its exit button.
        await shop.Player.WaitUntil(() => shop.Menu.On(() => CardPurchasedPanel.Instance!.exitButton.Interactable));
        await shop.Tap(Reveal + "/Go");

        await shop.OpenStore("AvatarTab");
        var avatar = shop.Menu.On(() => Game.Store.Avatars.StoreAvatarTabManager.Instance!.avatarParent.Children
            .Select(node => node.GetComponent<Game.Store.Avatars.StorePanelAvatarCard>()!)
            .MaxBy(c => c.avatar!.tblAvatar_AmountFinal)!);
        await shop.TapInList(avatar.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Shopper.Dialogs + "/AvatarBought"));
        Assert.Same(avatar.avatar, shop.Menu.On(() => DataHolder.Instance.GameData.GetPurchaseAvatar()[0]));
        // After both purchases the server's balance is the one read at the start, so neither was
        // charged.
        Assert.Equal(coins, await shop.ServerCoins());
    }

    [Fact]
    public async Task A_refused_purchase_with_coins_enough_shows_the_toast_and_keeps_the_card_on_sale()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CardTab");
        var coins = shop.StoredCoins;
        // A card within the stored coins is needed, so that the later refusal cannot be put down
        // to a shortage.
        var cell = shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards
            .First(cell => cell.card!.tblKickwardeGameCard_Price <= coins));
        var id = cell.card!.tblKickwardeGameCard_ID;
        // Bought behind the store's back, so the server now turns the store's purchase down.
        Assert.Equal("success", await shop.Menu.Run(() => new CardApi(ApiControllerScriptable.Instance).BuyCard(id)));
        // The refused call is expected to log an error under its name.
        shop.Player.ExpectError("BuyCard");

        await shop.TapInList(cell.Node);
        await shop.Player.WaitUntil(() => shop.ToastSays(MenuTexts.ServerUnreachable));
        await shop.Player.Run(0.5);
        // A refusal must end in the toast alone, with no shortage dialog, no reveal and no veil
        // left over the store.
        Assert.False(shop.Player.Sees(Shortage));
        Assert.False(shop.Player.Sees(Reveal));
        Assert.False(shop.Veiled);
        // The store goes by the outcome of its own purchase, so the card keeps its cell even
        // though the server already counts it as bought.
        Assert.Contains(id, shop.Menu.On(() => StoreCardTabPhysicalManager.Instance!.Cards.Select(c => c.card!.tblKickwardeGameCard_ID).ToList()));
    }
}
