using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Accounts;

/// <summary>Reads of profiles and of what they own, shared by every feature.</summary>
internal static class Profiles
{
    public static ProfileRow? Find(DataScope db, int id) =>
        db.Single<ProfileRow>($"SELECT {ProfileRow.Columns} FROM profiles WHERE id = @id;", new { id });

    public static ProfileRow Get(DataScope db, int id) =>
        Find(db, id) ?? throw new InvalidOperationException("A checked profile has gone.");

    public static List<int> OwnedCards(DataScope db, int profileId) =>
        db.List<int>("SELECT card_id FROM owned_cards WHERE profile_id = @profileId ORDER BY rowid;", new { profileId });

    public static List<int> OwnedAvatars(DataScope db, int profileId) =>
        db.List<int>("SELECT avatar_id FROM owned_avatars WHERE profile_id = @profileId ORDER BY rowid;", new { profileId });

    public static bool OwnsCard(DataScope db, int profileId, int cardId) =>
        db.Single<int>("SELECT COUNT(*) FROM owned_cards WHERE profile_id = @profileId AND card_id = @cardId;",
            new { profileId, cardId }) > 0;

    public static bool OwnsAvatar(DataScope db, int profileId, int avatarId) =>
        db.Single<int>("SELECT COUNT(*) FROM owned_avatars WHERE profile_id = @profileId AND avatar_id = @avatarId;",
            new { profileId, avatarId }) > 0;

    /// <summary>Adds the card unless it is owned already; true when it was added.</summary>
    public static bool GiveCard(DataScope db, int profileId, int cardId, long now) =>
        db.Execute(
            "INSERT OR IGNORE INTO owned_cards (profile_id, card_id, acquired_at) VALUES (@profileId, @cardId, @now);",
            new { profileId, cardId, now }) > 0;

    public static bool GiveAvatar(DataScope db, int profileId, int avatarId, long now) =>
        db.Execute(
            "INSERT OR IGNORE INTO owned_avatars (profile_id, avatar_id, acquired_at) VALUES (@profileId, @avatarId, @now);",
            new { profileId, avatarId, now }) > 0;

    /// <summary>Takes the coins if the profile has them; false, and nothing taken, when it has too few.</summary>
    public static bool TakeCoins(DataScope db, int profileId, int amount) =>
        db.Execute("UPDATE profiles SET coin = coin - @amount WHERE id = @profileId AND coin >= @amount;",
            new { profileId, amount }) > 0;

    /// <summary>Adds coins, stopping at the largest count a profile record can carry.</summary>
    public static void AddCoins(DataScope db, int profileId, int amount) =>
        db.Execute("UPDATE profiles SET coin = MIN(coin + @amount, @max) WHERE id = @profileId;",
            new { profileId, amount, max = int.MaxValue });
}
