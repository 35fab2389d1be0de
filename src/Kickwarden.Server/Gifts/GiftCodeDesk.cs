using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Gifts;

/// <summary>Redeems printed card codes: each grants its card once, to a player logged in with a phone number.</summary>
internal sealed class GiftCodeDesk(Database database, PrintedCardCodes codes, GameClock clock)
{
    /// <summary>The code and whether it had been redeemed before this request.</summary>
    public (PrintedCode Code, bool UsedBefore) Redeem(int profileId, string typed)
    {
        var now = clock.NowMilliseconds;
        return database.Write(db =>
        {
            if (!Profiles.Get(db, profileId).IsLoggedIn)
                throw Refusal.LoginNeeded();
            var code = codes.Find(PrintedCardCodes.Normalise(typed)) ?? throw Refusal.NotFound("unknown code");
            var redeemed = db.Single<int>("SELECT COUNT(*) FROM redeemed_codes WHERE code = @Code;", code) > 0;
            if (redeemed)
                return (code, true);
            // A code for a card the player has already is kept for someone else.
            if (!Profiles.GiveCard(db, profileId, code.CardId, now))
                throw Refusal.Conflict("card already owned");
            db.Execute("INSERT INTO redeemed_codes (code, profile_id, redeemed_at) VALUES (@code, @profileId, @now);",
                new { code = code.Code, profileId, now });
            return (code, false);
        });
    }
}
