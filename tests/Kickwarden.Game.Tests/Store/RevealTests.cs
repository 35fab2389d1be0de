/*
 * Opens the card reveal directly on cards the player already owns and checks what follows. One
 * test walks the onboarding chain, where closing a reveal adds a gift card, the gift card gets its
 * own reveal, and closing that shows three cards together. The other samples sound and flash while
 * a card flies in, to check their order. Both wait until the reveal says it is ready, through its
 * exit button or the card's AllowTouch, before they go on.
 */
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Store.Reveal;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Store;

public sealed class RevealTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Reveal = Shopper.Dialogs + "/Reveal";

    [Fact]
    public async Task Closing_an_onboarding_reveal_with_two_cards_brings_the_gift_card_then_the_three_cards_side_by_side()
    {
        using var shop = await Shopper.Open(server);
        var reveal = shop.Menu.On(() => CardPurchasedPanel.Instance!);
        // A copy is needed: the gift card later enters the live list at index 0 and would shift
        // both of these cards.
        var owned = shop.Menu.On(() => DataHolder.Instance.PurchasedCards.ToList());
        Assert.Equal(2, owned.Count);
        shop.Menu.On(() =>
        {
            reveal.Open();
            // Passing isBool as true is what leads from the close to the gift card; the other test
            // passes false.
            reveal.Repaint(owned[1], HasTestMatch: false, isBool: true);
            return true;
        });
        await shop.Player.WaitUntil(() => reveal.exitButton.Interactable);
        await shop.Tap(Reveal + "/Go");
        await shop.Player.WaitUntil(() => shop.Menu.On(() => DataHolder.Instance.PurchasedCards.Count) == 3);
        Assert.Equal(CardPurchasedPanel.OnboardingGiftCard, shop.Menu.On(() => DataHolder.Instance.PurchasedCards[0].id));

        // About a second later the gift card has its own reveal, and its close shows all three.
        await shop.Player.WaitUntil(() => shop.Player.Sees(Reveal) && reveal.cardItem?.id == CardPurchasedPanel.OnboardingGiftCard, 5);
        // The same panel serves both reveals, so readiness has to be waited for again once it
        // holds the gift card.
        await shop.Player.WaitUntil(() => reveal.exitButton.Interactable && reveal.InspectCard.AllowTouch, 10);
        await shop.Tap(Reveal + "/Go");
        await shop.Player.Run(0.5);
        Assert.False(shop.Player.Sees(Reveal + "/Go"));
        Assert.True(shop.Player.Sees(Shopper.Dialogs + "/ThreeCards"));
        var three = reveal.threeCardsManager;
        Assert.Same(shop.Menu.On(() => DataHolder.Instance.PurchasedCards[0].cardImage), three.RightCard.Sprite);
        Assert.Same(owned[0].cardImage, three.LeftCard.Sprite);
        Assert.Same(owned[1].cardImage, three.TopCard.Sprite);
        // Same also passes when both sides are null, so this makes sure a picture was really
        // there.
        Assert.NotNull(three.LeftCard.Sprite);
        shop.Player.Screenshot("store-three-cards");
        await shop.Tap(Shopper.Dialogs + "/ThreeCards");
        Assert.False(shop.Player.Sees(Shopper.Dialogs + "/ThreeCards"));
    }

    [Fact]
    public async Task A_new_card_whirs_as_it_flies_in_and_chimes_as_it_flashes()
    {
        using var shop = await Shopper.Open(server);
        var reveal = shop.Menu.On(() => CardPurchasedPanel.Instance!);
        var flash = shop.Menu.On(() => reveal.Node.Find("Card/Blink")!.GetComponent<Image>()!);
        // Holds each clip once, with the flash's opacity at the moment the clip was first noticed.
        var heard = new List<(string Clip, byte Flash)>();
        shop.Menu.On(() =>
        {
            reveal.Open();
            reveal.Repaint(DataHolder.Instance.PurchasedCards[0], HasTestMatch: false, isBool: false);
            return true;
        });

        // The condition doubles as the sampler: each time it is checked it notes new clips, and it
        // ends the wait when the card may be turned.
        await shop.Player.WaitUntil(() =>
        {
            // Except reads all of heard into a set before it yields a clip, so adding to heard
            // inside the loop does not disturb the enumeration.
            foreach (var clip in shop.Player.App.Audio.Sounding.Except(heard.Select(sound => sound.Clip)))
                heard.Add((clip, flash.Color.Alpha));
            // The card may be turned once it has settled, after its flash.
            return reveal.InspectCard.AllowTouch;
        });

        var spin = heard.FindIndex(sound => sound.Clip == "spin.wav");
        var shine = heard.FindIndex(sound => sound.Clip == "shine.wav");
        // FindIndex gives -1 for a clip that was not heard, so the two comparisons fail for a
        // missing sound as well as for a wrong order.
        Assert.True(spin >= 0 && shine > spin, "Heard " + string.Join(", ", heard));
        Assert.Equal(0, heard[spin].Flash);
        Assert.True(heard[shine].Flash > 0, "The chime came before the flash.");
    }
}
