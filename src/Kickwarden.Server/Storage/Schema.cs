/*
 * Holds the SQL that Database.Create runs to set up the file. Each table is created only when
 * absent, so running it again keeps the rows, but a column added here does not reach a table that
 * already exists. The other tables refer to profiles through profile_id, which SQLite enforces
 * because Database.Open turns foreign_keys on for each connection.
 */
namespace Kickwarden.Server.Storage;

/// <summary>The tables. Times are Unix milliseconds; the catalogue itself lives in its JSON file, not here.</summary>
internal static class Schema
{
    /// <summary>
    /// The constraints back the checks made in code: coin cannot fall below 0, a verified_mobile
    /// belongs to one profile at most while many may hold NULL, a card or avatar is owned once per
    /// profile, and a code is redeemed once overall. AUTOINCREMENT keeps the id of a deleted
    /// profile from being used again. card_id and avatar_id have no foreign key, since the
    /// catalogue is not in the database.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS profiles (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            email TEXT NOT NULL,
            mobile TEXT NOT NULL,
            device_id TEXT NOT NULL,
            verified_mobile TEXT UNIQUE,
            avatar_id INTEGER,
            coin INTEGER NOT NULL CHECK (coin >= 0),
            cup INTEGER NOT NULL,
            win INTEGER NOT NULL,
            lose INTEGER NOT NULL,
            level INTEGER NOT NULL,
            xp INTEGER NOT NULL,
            app_id INTEGER NOT NULL,
            game_initialised INTEGER NOT NULL DEFAULT 0,
            onboarding_gift_given INTEGER NOT NULL DEFAULT 0,
            free_package_claimed_at INTEGER,
            created_at INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY,
            profile_id INTEGER NOT NULL REFERENCES profiles (id),
            created_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS owned_cards (
            profile_id INTEGER NOT NULL REFERENCES profiles (id),
            card_id INTEGER NOT NULL,
            acquired_at INTEGER NOT NULL,
            PRIMARY KEY (profile_id, card_id)
        );
        CREATE TABLE IF NOT EXISTS owned_avatars (
            profile_id INTEGER NOT NULL REFERENCES profiles (id),
            avatar_id INTEGER NOT NULL,
            acquired_at INTEGER NOT NULL,
            PRIMARY KEY (profile_id, avatar_id)
        );
        CREATE TABLE IF NOT EXISTS redeemed_codes (
            code TEXT PRIMARY KEY,
            profile_id INTEGER NOT NULL REFERENCES profiles (id),
            redeemed_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS login_attempts (
            token_hash BLOB PRIMARY KEY,
            profile_id INTEGER NOT NULL REFERENCES profiles (id),
            mobile TEXT NOT NULL,
            code_hash BLOB NOT NULL,
            expires_at INTEGER NOT NULL,
            tries_left INTEGER NOT NULL
        ) WITHOUT ROWID;
        """;
}
