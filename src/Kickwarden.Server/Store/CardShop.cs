using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Store;

/// <summary>The cards a player gets: the starters, the onboarding gift, and those bought with coins.</summary>
internal sealed class CardShop(Database database, GameCatalogue catalogue, GameClock clock)
{
    /// <summary>A guest may buy until owning this many cards; from then on only with a phone login.</summary>
    public const int GuestCardLimit = 3;

    /// <summary>Gives the starter cards and the default avatar, once; false when the game was set up before.</summary>
    public bool InitGame(int profileId)
    {
        var now = clock.NowMilliseconds;
        return database.Write(db =>
        {
            if (Profiles.Get(db, profileId).GameInitialised != 0)
                return false;
            foreach (var cardId in catalogue.StarterCards)
                Profiles.GiveCard(db, profileId, cardId, now);
            Profiles.GiveAvatar(db, profileId, catalogue.DefaultAvatar, now);
            db.Execute(
                "UPDATE profiles SET game_initialised = 1, avatar_id = COALESCE(avatar_id, @avatar) WHERE id = @profileId;",
                new { profileId, avatar = catalogue.DefaultAvatar });
            return true;
        });
    }

    public void Buy(int profileId, int cardId)
    {
        var card = catalogue.FindCard(cardId) ?? throw Refusal.NotFound("no such card");
        var now = clock.NowMilliseconds;
        database.Write(db =>
        {
            if (Profiles.OwnsCard(db, profileId, cardId))
                throw Refusal.Conflict("card already owned");
            if (Profiles.OwnedCards(db, profileId).Count >= GuestCardLimit && !Profiles.Get(db, profileId).IsLoggedIn)
                throw Refusal.LoginNeeded();
            if (!Profiles.TakeCoins(db, profileId, card.Price))
                throw Refusal.NotEnoughCoins();
            Profiles.GiveCard(db, profileId, cardId, now);
        });
    }

    public void GiveOnboardingGift(int profileId, int cardId)
    {
        if (cardId != catalogue.OnboardingGiftCard)
            throw Refusal.NotFound("not the onboarding gift");
        var now = clock.NowMilliseconds;
        database.Write(db =>
        {
            if (Profiles.Get(db, profileId).OnboardingGiftGiven != 0)
                throw Refusal.Conflict("onboarding gift already given");
            if (!Profiles.GiveCard(db, profileId, cardId, now))
                throw Refusal.Conflict("card already owned");
            db.Execute("UPDATE profiles SET onboarding_gift_given = 1 WHERE id = @profileId;", new { profileId });
        });
    }
}
