/*
 * Creates and updates player profiles from a posted ProfileBody, and reads them back. Insert and
 * Update both run CheckNumbers before the database is touched, pass each text through Text, then
 * write and re-read the row inside one database.Write call, so the ProfileRow they return shows
 * what was stored. Insert also grants a token in that call and returns its plain form, which
 * cannot be read back later because Tokens stores a hash.
 */
using Kickwarden.Server.Api;
using Kickwarden.Server.Api.Records;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Accounts;

/// <summary>Creates guest profiles and stores the totals the game posts after a match or a change of name.</summary>
internal sealed class ProfileBook(Database database, GameClock clock)
{
    private const int MaxTextLength = 200;

    public (ProfileRow Profile, string Token) Insert(ProfileBody body)
    {
        CheckNumbers(body);
        var token = Tokens.New();
        var now = clock.NowMilliseconds;
        var profile = database.Write(db =>
        {
            // Missing texts are stored as empty strings here, and a posted level of 0 becomes 1.
            db.Execute("""
                INSERT INTO profiles (name, email, mobile, device_id, coin, cup, win, lose, level, xp, app_id, created_at)
                VALUES (@name, @email, @mobile, @deviceId, @Coin, @Cup, @Win, @Lose, @level, @Xp, @AppId, @now);
                """,
                new
                {
                    name = Text(body.Name) ?? "",
                    email = Text(body.Email) ?? "",
                    mobile = Text(body.Mobile) ?? "",
                    deviceId = Text(body.DeviceId) ?? "",
                    body.Coin,
                    body.Cup,
                    body.Win,
                    body.Lose,
                    level = Math.Max(1, body.Level),
                    body.Xp,
                    body.AppId,
                    now,
                });
            // Read before Tokens.Grant, whose own insert could replace the last inserted id.
            var id = (int)db.LastInsertedId();
            Tokens.Grant(db, id, token, now);
            return Profiles.Get(db, id);
        });
        return (profile, token);
    }

    /// <summary>
    /// Stores the posted totals on the caller's own profile. Its id, tokens, login state and verified number are not
    /// the body's to set. Experience only grows: the game posts 0 for it right after a phone login.
    /// </summary>
    public ProfileRow Update(int profileId, ProfileBody body)
    {
        CheckNumbers(body);
        return database.Write(db =>
        {
            // A null text keeps the stored value, but an empty one is not null and clears it.
            // Coin, cup, win and lose are overwritten, zeros included, while level and app id
            // change only for values above 0. With 300 xp stored, a posted 0 leaves 300 and a
            // posted 450 stores 450.
            db.Execute("""
                UPDATE profiles SET
                    name = COALESCE(@name, name), email = COALESCE(@email, email), mobile = COALESCE(@mobile, mobile),
                    device_id = COALESCE(@deviceId, device_id), coin = @Coin, cup = @Cup, win = @Win, lose = @Lose,
                    level = CASE WHEN @Level > 0 THEN @Level ELSE level END, xp = MAX(xp, @Xp),
                    app_id = CASE WHEN @AppId > 0 THEN @AppId ELSE app_id END
                WHERE id = @profileId;
                """,
                new
                {
                    name = Text(body.Name),
                    email = Text(body.Email),
                    mobile = Text(body.Mobile),
                    deviceId = Text(body.DeviceId),
                    body.Coin,
                    body.Cup,
                    body.Win,
                    body.Lose,
                    body.Level,
                    body.Xp,
                    body.AppId,
                    profileId,
                });
            return Profiles.Get(db, profileId);
        });
    }

    public ProfileRow Info(int profileId) => database.Read(db => Profiles.Get(db, profileId));

    private static void CheckNumbers(ProfileBody body)
    {
        int[] numbers = [body.Coin, body.Cup, body.Win, body.Lose, body.Level, body.Xp, body.AppId];
        if (numbers.Any(number => number < 0))
            throw Refusal.BadRequest("a total is negative");
    }

    /// <summary>
    /// Null passes through so that Update can tell a missing text from an empty one. The length is
    /// checked before trimming, so 201 characters are refused even when the last is a space. The
    /// refusal is thrown while the parameter object is being built, so the statement does not run.
    /// </summary>
    private static string? Text(string? text) => text switch
    {
        null => null,
        { Length: > MaxTextLength } => throw Refusal.BadRequest("a text is too long"),
        _ => text.Trim(),
    };
}
