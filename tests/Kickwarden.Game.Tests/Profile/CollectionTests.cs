/*
 * Tests the card collection in the profile menu: the enlarged preview, the entry of printed codes,
 * and the holder with its two tabs. Each test opens its own menu against the server shared by the
 * class and works through taps, typed text or raw pointer events, running the player between steps
 * so that animations and requests can finish. Owned cards are counted locally and, where it
 * matters, on the server as well, to catch a card that reached only one of them. RevealSpy takes
 * the place of the card reveal panel and keeps the card it was given.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Utility;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Panels.Cards;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

public sealed class CollectionTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    // A release during a slower opening is ignored; the next one closes, and the card shrinks away before it hides.
    [Fact]
    public async Task The_preview_closes_on_the_first_release_after_its_opening_and_shrinks_away()
    {
        using var menu = await MenuPlayer.Open(server);
        var preview = menu.On(() => PreviewCard.Instance!);
        var card = preview.cardImage.Node;
        // The resting scale is noted before the opening animation touches it, as the measure for
        // both the shrinking and the final reset.
        var scale = menu.On(() => card.LocalScale);
        menu.On(() =>
        {
            // Half a second is long enough for the first release, which takes 0.1 seconds in all,
            // to fall within the opening. The duration must be set before Open starts the
            // animation.
            preview.duration = 0.5f;
            preview.Open();
            return true;
        });
        var input = menu.Player.App.Input;
        var pixel = menu.Player.PixelOf(card);
        async Task Release()
        {
            input.PointerDown(0, pixel);
            await menu.Player.Run(0.05);
            input.PointerUp(0, pixel);
            await menu.Player.Run(0.05);
        }

        await Release();
        Assert.True(menu.On(() => preview.IsOpen && !preview.canClose));
        // Together with the 0.1 seconds of the release this makes 0.6, past the opening's 0.5, so
        // the preview may now be closed.
        await menu.Player.Run(0.5);
        Assert.True(menu.On(() => preview.canClose));

        await Release();
        Assert.False(menu.On(() => preview.IsOpen));
        // IsOpen drops at once while the node stays active, because the shrinking still has to be
        // seen. Only 0.05 seconds have passed since the release.
        Assert.True(menu.On(() => preview.Node.ActiveSelf && card.LocalScale.X < scale.X), "the card shrinks first");
        await menu.Player.Run(0.6);
        // Once hidden, the preview must be ready for its next use: canClose is off again and the
        // card has its resting scale back.
        Assert.False(menu.On(() => preview.Node.ActiveSelf || preview.canClose));
        Assert.Equal(scale, menu.On(() => card.LocalScale));
    }

    [Fact]
    public async Task A_code_without_a_login_opens_the_login_with_the_card_prompt_and_redeems_nothing()
    {
        using var menu = await MenuPlayer.Open(server);
        var owned = ProfileStage.CountOwned(menu);
        // Only the code is needed, since no card may be granted here; it is a valid one, so the
        // missing login is the reason nothing is redeemed.
        var (code, _) = ProfileStage.FreshCode(server, []);
        await ProfileStage.OpenCollection(menu);
        await ProfileStage.TypeInto(menu, ProfileStage.CollectionCode, code);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.EnterCode));
        await menu.Player.Run(1);
        Assert.True(menu.Player.Sees(ProfileStage.Login));
        Assert.Equal(LoginTexts.PhysicalCardPrompt, menu.On(() => PhoneNumberPopUp.Instance!.promptText.Text));
        Assert.Equal(owned, ProfileStage.CountOwned(menu));
        // The server is asked too, because a code redeemed there without a local change would
        // escape the count above.
        Assert.Equal(owned, (await OwnedOnServer(menu)).Count);
    }

    [Fact]
    public async Task A_printed_code_adds_its_card_first_once_and_the_card_is_there_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-codes-").FullName;
        int granted;
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            await ProfileStage.LogIn(menu, server, "09122220001");
            var reveal = new RevealSpy();
            // The spy has to be in place before the code is entered, or the reveal would go to the
            // menu's own panel and the wait below would never end.
            menu.On(() => menu.Menu.tutorialReward = reveal);
            // The ids are copied into a list before the code is redeemed, so the count stays the
            // old one after the new card arrives. They are also passed to FreshCode, since the
            // card has to be one not yet owned.
            var owned = menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList());
            string code;
            (code, granted) = ProfileStage.FreshCode(server, owned);
            await ProfileStage.OpenCollection(menu);
            Assert.Equal(owned.Count.ToString(), menu.On(() => CardPanelManager.Instance!.cardNumber.Text));
            menu.Player.Screenshot("collection");

            await ProfileStage.TypeInto(menu, ProfileStage.CollectionCode, code);
            await menu.Tap(ProfileStage.At(menu, ProfileStage.EnterCode));
            await menu.Player.WaitUntil(() => reveal.Shown is not null);
            await menu.Player.Run(1);
            Assert.Equal(granted, reveal.Shown!.id);
            var collection = menu.On(() => CardPanelManager.Instance!);
            Assert.Equal((owned.Count + 1).ToString(), collection.cardNumber.Text);
            // The new card must stand first in the list, and the list must be longer by exactly
            // one. With 5 cards before, the label reads 6 and the page holds 6 cells.
            Assert.Equal(granted, menu.On(() => collection.physTabManager.Cards[0].card!.id));
            Assert.Equal(owned.Count + 1, collection.physTabManager.Cards.Count);
            Assert.Equal("", collection.CardCodeField.Text);
            Assert.False(menu.Player.Sees("LoadingVeil"));
            menu.Player.Screenshot("collection-after-code");

            // The same code again, and a code that would leave its path segment: the wrong-code page, nothing added.
            foreach (var again in new[] { code, "12/../34" })
            {
                // Each of the two attempts logs an error of its own, so it is announced anew on
                // each pass.
                menu.Player.ExpectError("GiftCode");
                await ProfileStage.TypeInto(menu, ProfileStage.CollectionCode, again);
                await menu.Tap(ProfileStage.At(menu, ProfileStage.EnterCode));
                await menu.Player.WaitUntil(() => menu.Player.Sees(ProfileStage.WrongCode));
                await menu.Player.Run(0.5);
                Assert.Equal(owned.Count + 1, ProfileStage.CountOwned(menu));
                Assert.Equal("", collection.CardCodeField.Text);
                menu.Player.Screenshot("collection-wrong-code");
                // The page is closed before the next pass; left open, it would satisfy the next
                // wait before the second code had been answered.
                await menu.Tap(ProfileStage.At(menu, ProfileStage.WrongCode + "/Panel/Close"));
                await menu.Player.Run(0.5);
                Assert.False(menu.Player.Sees(ProfileStage.WrongCode));
            }
        }

        using var restarted = await MenuPlayer.Open(server, folder: folder);
        // The card is looked for in the freshly loaded local data and then on the server, so
        // neither can stand in for the other.
        Assert.Contains(granted, restarted.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList()));
        Assert.Contains(granted, (await OwnedOnServer(restarted)).Select(card => card.tblKickwardeGameCard_ID));
    }

    [Fact]
    public async Task A_tapped_card_goes_on_the_holder_and_a_long_press_there_shows_it_until_release()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenCollection(menu);
        var page = menu.On(() => CardPhysicalTabManager.Instance!);
        // The pictures must have arrived before the comparison below, because two missing sprites
        // would also count as the same.
        await menu.Player.WaitUntil(() => page.Cards.All(cell => cell.BG.Sprite is not null));
        await menu.Player.Run(0.5);
        await menu.Tap(page.Cards[1].Node);
        await menu.Player.Run(0.5);
        Assert.Same(page.Cards[1].BG.Sprite, page.cardHolderImage.Sprite);

        var holder = ProfileStage.At(menu, ProfileStage.Collection + "/Pages/Physical/Holder");
        var pixel = menu.Player.PixelOf(holder);
        // The pointer stays down for a full second, which makes it a long press, and is lifted
        // only after the preview has been checked.
        menu.Player.App.Input.PointerDown(0, pixel);
        await menu.Player.Run(1);
        Assert.True(menu.On(() => PreviewCard.Instance!.IsOpen));
        Assert.True(menu.Player.Sees("Menu/ProfileDialogs/PreviewCard"));
        menu.Player.Screenshot("collection-preview");
        menu.Player.App.Input.PointerUp(0, pixel);
        await menu.Player.Run(0.5);
        Assert.False(menu.On(() => PreviewCard.Instance!.IsOpen));

        // The digital page comes to the front with a punch; the front page's own button does nothing.
        var collection = menu.On(() => CardPanelManager.Instance!);
        // The tab of the page in front is lit, the other one stands ready.
        Assert.Equal((false, true), (collection.PhysButton.Interactable, collection.DigiButton.Interactable));
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Collection + "/Top/DigitalTab"));
        await menu.Player.Run(0.6);
        Assert.True(collection.digiTabManager.Node.IsLastChild());
        Assert.Equal((true, false), (collection.PhysButton.Interactable, collection.DigiButton.Interactable));
        menu.Player.Screenshot("collection-digital");
        // The running tween is kept so that the second tap can be judged: a repeated page change
        // would put a new tween here, while an ignored tap leaves the same object.
        var punch = collection.currentTween;
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Collection + "/Top/DigitalTab"));
        Assert.Same(punch, collection.currentTween);
    }

    /// <summary>
    /// Asks the server directly and does not look at PurchasedCards, which the game itself fills
    /// and which could therefore be wrong in the same way as the screen.
    /// </summary>
    private static Task<List<Kickwarden.Game.Api.Card.Model.CardModel>> OwnedOnServer(MenuPlayer menu) =>
        menu.Run(async () => (await new Kickwarden.Game.Api.Card.CardApi(Kickwarden.Game.Api.Core.ApiControllerScriptable.Instance).ListOfPerchesCard(100))!);

    /// <summary>
    /// Shown stays null until the menu hands over a card, which lets a test wait for the reveal. A
    /// later card replaces the earlier one, the two flags are ignored, and Open does nothing, so no
    /// panel covers the collection.
    /// </summary>
    internal sealed class RevealSpy : ICardRevealPanel
    {
        public Card? Shown { get; private set; }

        public bool ShowThreeCards { get; set; }

        public void Repaint(Card card, bool HasTestMatch, bool isBool) => Shown = card;

        public void Open() { }
    }
}
