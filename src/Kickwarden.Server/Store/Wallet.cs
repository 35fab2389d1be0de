/*
 * Moves coins on a profile and keeps the wait between free packages. Changes go through
 * Database.Write, so the check and the credit of a claim form one step. CheckFreePackage only
 * reads, and ClaimFreePackage tests the interval again, so an earlier positive answer does not
 * bind it.
 */
using System.Globalization;
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Store;

/// <summary>Coins in and out, and the free package that can be claimed once a day.</summary>
internal sealed class Wallet(Database database, GameCatalogue catalogue, GameClock clock)
{
    /// <summary>
    /// A rolling interval, not a calendar day: after a claim at 18:00 the next opens at 18:00 the
    /// day after.
    /// </summary>
    public static readonly TimeSpan FreePackageInterval = TimeSpan.FromHours(24);

    /// <summary>More than any package holds; a larger increase can only be a mistake.</summary>
    private const int MaxIncrease = 1_000_000;

    public void Increase(int profileId, int amount)
    {
        if (amount is < 0 or > MaxIncrease)
            throw Refusal.BadRequest($"the amount must lie between 0 and {MaxIncrease}");
        database.Write(db => Profiles.AddCoins(db, profileId, amount));
    }

    public void Decrease(int profileId, string amountText)
    {
        // NumberStyles.None admits digits alone, so "250" passes while "-5", "+5", " 5" and a
        // number above int.MaxValue are refused.
        if (!int.TryParse(amountText, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            throw Refusal.BadRequest("the amount must be a whole number of 0 or more");
        database.Write(db =>
        {
            if (!Profiles.TakeCoins(db, profileId, amount))
                throw Refusal.NotEnoughCoins();
        });
    }

    public (bool CanClaim, int SecondsSinceClaim) CheckFreePackage(int profileId)
    {
        var claimedAt = database.Read(db => Profiles.Get(db, profileId)).FreePackageClaimedAt;
        // A profile that has never claimed reports the whole interval as passed, 86400 seconds.
        if (claimedAt is null)
            return (true, (int)FreePackageInterval.TotalSeconds);
        var since = clock.Now - DateTimeOffset.FromUnixTimeMilliseconds(claimedAt.Value);
        // A clock set back gives a negative span, reported as 0, and 90.7 seconds become 90. The
        // upper bound keeps the cast in range; the flag below uses the unrounded span.
        var seconds = (int)Math.Clamp(Math.Floor(since.TotalSeconds), 0, int.MaxValue);
        return (since >= FreePackageInterval, seconds);
    }

    /// <summary>Credits the free package; false, and nothing credited, within a day of the last claim.</summary>
    public bool ClaimFreePackage(int profileId, int packageId)
    {
        var package = catalogue.FindCoinPackage(packageId) ?? throw Refusal.NotFound("no such coin package");
        if (!package.IsFree)
            throw Refusal.BadRequest("not a free package");
        var now = clock.Now;
        return database.Write(db =>
        {
            var claimedAt = Profiles.Get(db, profileId).FreePackageClaimedAt;
            // Exactly 24 hours is enough. A claim that comes too early leaves the stored time
            // alone, so it does not prolong the wait.
            if (claimedAt is not null && now - DateTimeOffset.FromUnixTimeMilliseconds(claimedAt.Value) < FreePackageInterval)
                return false;
            Profiles.AddCoins(db, profileId, package.Coins);
            db.Execute("UPDATE profiles SET free_package_claimed_at = @now WHERE id = @profileId;",
                new { profileId, now = now.ToUnixTimeMilliseconds() });
            return true;
        });
    }
}
