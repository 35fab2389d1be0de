/*
 * Runs the close of a card reveal and decides what follows it. OnRevealClosed starts CloseReveal,
 * which either closes the panel, first feeding the three-card view if ShowThreeCards is set, or
 * claims the gift card and passes it to the menu after closing. The boel flag from the last
 * Repaint and the number of owned cards in DataHolder pick between the two. Pictures must be
 * loaded before SetCached copies them into the three sprite slots.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Store.Cards;

namespace Kickwarden.Game.Store.Reveal;

// The onboarding: closing a reveal with two cards or fewer brings the gift card, and its close the three-card view.
public sealed partial class CardPurchasedPanel
{
    /// <summary>The card the onboarding gives.</summary>
    public const int OnboardingGiftCard = 618;

    /// <summary>
    /// Largest number of owned cards at which an onboarding close still claims the gift: 2 cards
    /// claim it, 3 do not.
    /// </summary>
    public const int ThreeCardsLimit = 2;

    /// <summary>The close of both exits.</summary>
    public void OnRevealClosed() => CloseReveal().Forget();

    public void CacheThreeCards(Sprite? crd, string pos)
    {
        switch (pos)
        {
            case "Top": ThreeCardsTop = crd; break;
            case "Right": ThreeCardsRight = crd; break;
            case "Left": ThreeCardsLeft = crd; break;
        }
    }

    /// <summary>The newest owned card goes right, the one before it left, the third on top.</summary>
    public void SetCached()
    {
        var owned = DataHolder.Instance.PurchasedCards;
        string[] places = ["Right", "Left", "Top"];
        // Stops at the shorter of the two lists: with two owned cards Right and Left are set and
        // Top keeps its earlier sprite.
        for (var i = 0; i < places.Length && i < owned.Count; i++)
            CacheThreeCards(owned[i].cardImage, places[i]);
    }

    public void FeedThreeCards()
    {
        SetCached();
        threeCardsManager.FeedCards(ThreeCardsTop, ThreeCardsRight, ThreeCardsLeft);
    }

    /// <summary>Adds coins through a profile update; nothing calls it.</summary>
    public async Task<bool> IncreaseMardelSink(int givenCoin)
    {
        Initializer();
        var data = DataHolder.Instance.GameData;
        if (data.GetPlayerProfileData() is null)
            return false;
        await data.SendProfileUpdate(profileApi!, fresh => fresh.WithReward(MatchReward.None with { Coins = givenCoin }));
        await data.UpdateResource();
        if (data.GetPlayerProfileData() is { } refreshed)
            UpdateProfiles(refreshed);
        return true;
    }

    private void Initializer()
    {
        // Init and IncreaseMardelSink both come here; the flag keeps the second call from building
        // another ProfileApi.
        if (Initialized)
            return;
        profileApi = new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        Initialized = true;
    }

    private async Task CloseReveal()
    {
        var data = DataHolder.Instance.GameData;
        if (!boel || data.GetCardDatas().Count > ThreeCardsLimit)
        {
            if (ShowThreeCards)
            {
                await LoadThreePictures(data.GetCardDatas());
                FeedThreeCards();
                threeCardsManager.Node.SetActive(true);
                ShowThreeCards = false;
            }

            Close();
            return;
        }

        // Unbound before the first await, so a second tap on an exit while the claim runs cannot
        // start another claim.
        UnbindExits();
        // Stays null when there is no card API or its reply is not "success"; the menu is then
        // called with null.
        Card? gift = null;
        if (StoreCardTabManager.Instance?.cardApi is { } api &&
            await api.GetFreeCard(OnboardingGiftCard) == "success")
        {
            gift = await data.CardPurchased(OnboardingGiftCard);
            StoreHooks.Of(App).CardsChanged?.Invoke(data.GetCardDatas());
        }

        Close();
        MainMenuManager.Instance?.GiveLastCard(gift);
    }

    // The owned cards keep their picture bytes until a screen first shows them.
    private async Task LoadThreePictures(List<Card> owned)
    {
        foreach (var card in owned.Take(3).ToArray())
        {
            try
            {
                await card.CardImage();
            }
            catch (ImageLoadException error)
            {
                // A picture that fails is logged and the loop goes on to the next card.
                App.Log.Warning(error.Message);
            }
        }
    }

    private void UpdateProfiles(ProfileModel profile)
    {
        StoreHooks.Of(App).ProfileChanged?.Invoke(profile);
        MainMenuManager.Instance?.UpdateProfile(profile);
    }
}
