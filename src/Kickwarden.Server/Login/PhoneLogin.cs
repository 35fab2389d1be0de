/*
 * Proves that a player holds a mobile number and ties that number to a profile. SendCode stores a
 * hashed code under a random attempt token, passes the code to the outbox and returns the token.
 * CheckCode needs that token, the code and the same number, and hands over to LogIn when they
 * agree. The login_attempts table is the state the two steps share; it holds hashes of the token
 * and code, not their plain values.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Input;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Login;

/// <summary>
/// The two-step phone login. A new number joins the calling guest, who keeps everything; a number that already
/// has an account hands over a fresh token for that account.
/// </summary>
internal sealed partial class PhoneLogin(Database database, TextMessageOutbox outbox, GameClock clock)
{
    public static readonly TimeSpan CodeLifetime = TimeSpan.FromSeconds(120);
    public const int CodeTries = 5;
    private const int CodeDigits = 5;

    /// <summary>Sends a code to the number and gives the token of this attempt.</summary>
    public string SendCode(int profileId, string? typedNumber)
    {
        var mobile = PhoneNumber(typedNumber) ?? throw Refusal.BadRequest("not a mobile number");
        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        var attempt = Tokens.New();
        // Stored as Unix milliseconds, the same unit CheckCode compares with, so a code sent at
        // 1,000,000 expires at 1,120,000.
        var expires = (clock.Now + CodeLifetime).ToUnixTimeMilliseconds();
        database.Write(db =>
        {
            // A new code replaces any earlier one of this player.
            db.Execute("DELETE FROM login_attempts WHERE profile_id = @profileId;", new { profileId });
            db.Execute("""
                INSERT INTO login_attempts (token_hash, profile_id, mobile, code_hash, expires_at, tries_left)
                VALUES (@tokenHash, @profileId, @mobile, @codeHash, @expires, @tries);
                """,
                new
                {
                    tokenHash = Tokens.Hash(attempt),
                    profileId,
                    mobile,
                    codeHash = CodeHash(attempt, code),
                    expires,
                    tries = CodeTries,
                });
        });
        // Sent after the row is written, so a player who answers at once finds the attempt in
        // place.
        outbox.Send(TextMessageOutbox.LoginMessage(code));
        return attempt;
    }

    /// <summary>Checks the code; gives the token the player uses from now on, or null for a wrong or expired code.</summary>
    public string? CheckCode(int profileId, string callerToken, string? attempt, string? typedCode, string? typedNumber)
    {
        var mobile = PhoneNumber(typedNumber);
        // A missing code becomes an empty one, which is then compared like any wrong code and
        // costs a try.
        var code = typedCode is null ? "" : PersianDigits.ToAscii(typedCode.Trim());
        // A missing token or malformed number ends here without costing a try, unlike a
        // well-formed number that differs from the stored one.
        if (string.IsNullOrEmpty(attempt) || mobile is null)
            return null;
        var now = clock.NowMilliseconds;
        return database.Write(db =>
        {
            var tokenHash = Tokens.Hash(attempt);
            var pending = db.Single<LoginAttemptRow>("""
                SELECT profile_id AS ProfileId, mobile AS Mobile, code_hash AS CodeHash, expires_at AS ExpiresAt,
                       tries_left AS TriesLeft
                FROM login_attempts WHERE token_hash = @tokenHash;
                """, new { tokenHash });
            // An attempt belongs to the profile that asked for it; another profile's call leaves
            // its tries untouched.
            if (pending is null || pending.ProfileId != profileId)
                return null;
            // A code still counts at the exact millisecond of its expiry. Five wrong answers take
            // TriesLeft from 5 to 0, and the next call removes the row even if its code is right.
            if (pending.ExpiresAt < now || pending.TriesLeft <= 0)
            {
                db.Execute("DELETE FROM login_attempts WHERE token_hash = @tokenHash;", new { tokenHash });
                return null;
            }
            // The number is compared too, so a code sent to one phone cannot verify another.
            // FixedTimeEquals takes the same time wherever the hashes differ.
            if (pending.Mobile != mobile || !CryptographicOperations.FixedTimeEquals(pending.CodeHash, CodeHash(attempt, code)))
            {
                db.Execute("UPDATE login_attempts SET tries_left = tries_left - 1 WHERE token_hash = @tokenHash;",
                    new { tokenHash });
                return null;
            }
            // Deleting the row makes the code work once only.
            db.Execute("DELETE FROM login_attempts WHERE token_hash = @tokenHash;", new { tokenHash });
            return LogIn(db, profileId, callerToken, mobile, now);
        });
    }

    private static string LogIn(DataScope db, int profileId, string callerToken, string mobile, long now)
    {
        // Read as a nullable id so that null can mean nobody has verified this number.
        var owner = db.Single<int?>("SELECT id FROM profiles WHERE verified_mobile = @mobile;", new { mobile });
        if (owner == profileId)
            return callerToken;
        // The number belongs to another profile, so the player moves to that account through a new
        // token; the calling guest's profile is not merged into it.
        if (owner is { } account)
        {
            var token = Tokens.New();
            Tokens.Grant(db, account, token, now);
            return token;
        }
        // The number is free, but a profile that already has one may not swap it here.
        if (Profiles.Get(db, profileId).IsLoggedIn)
            throw Refusal.Conflict("already logged in with another number");
        db.Execute("UPDATE profiles SET verified_mobile = @mobile WHERE id = @profileId;", new { mobile, profileId });
        return callerToken;
    }

    private static string? PhoneNumber(string? typed)
    {
        var number = typed is null ? "" : PersianDigits.ToAscii(typed.Trim());
        return MobileNumber().IsMatch(number) ? number : null;
    }

    /// <summary>
    /// Mixing in the attempt token gives the same five digits a different hash in each attempt.
    /// </summary>
    private static byte[] CodeHash(string attempt, string code) => Tokens.Hash($"{attempt}:{code}");

    /// <summary>
    /// Accepts eleven ASCII digits beginning with 09, so Persian digits must be converted before
    /// matching.
    /// </summary>
    [GeneratedRegex("^09[0-9]{9}$")]
    private static partial Regex MobileNumber();
}
