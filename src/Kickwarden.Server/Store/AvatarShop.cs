/*
 * Sells avatars and switches the worn one, checking the catalogue before the write begins and the
 * profile inside it. A refusal thrown in the callback leaves Database.Write before its commit, so
 * the transaction is rolled back.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Store;

/// <summary>Avatars bought with coins, and the one the player wears.</summary>
internal sealed class AvatarShop(Database database, GameCatalogue catalogue, GameClock clock)
{
    public void Buy(int profileId, int avatarId)
    {
        var avatar = catalogue.FindAvatar(avatarId) ?? throw Refusal.NotFound("no such avatar");
        if (!avatar.OnSale)
            throw Refusal.Conflict("avatar not on sale");
        var now = clock.NowMilliseconds;
        database.Write(db =>
        {
            // Checked in the same transaction as the payment: of two simultaneous purchases the
            // second waits at the writer gate, then finds the avatar owned and pays nothing.
            if (Profiles.OwnsAvatar(db, profileId, avatarId))
                throw Refusal.Conflict("avatar already owned");
            if (!Profiles.TakeCoins(db, profileId, avatar.Price))
                throw Refusal.NotEnoughCoins();
            Profiles.GiveAvatar(db, profileId, avatarId, now);
        });
    }

    public void Wear(int profileId, int avatarId)
    {
        // OnSale is not asked, so an owned avatar can still be worn after its sale ends.
        if (catalogue.FindAvatar(avatarId) is null)
            throw Refusal.NotFound("no such avatar");
        database.Write(db =>
        {
            if (!Profiles.OwnsAvatar(db, profileId, avatarId))
                throw Refusal.Conflict("avatar not owned");
            db.Execute("UPDATE profiles SET avatar_id = @avatarId WHERE id = @profileId;", new { profileId, avatarId });
        });
    }
}
