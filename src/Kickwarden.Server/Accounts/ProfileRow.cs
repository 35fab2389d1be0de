namespace Kickwarden.Server.Accounts;

/// <summary>A player's profile as stored.</summary>
internal sealed class ProfileRow
{
    /// <summary>The columns, named as the properties below, for every query that reads a whole profile.</summary>
    public const string Columns = """
        id AS Id, name AS Name, email AS Email, mobile AS Mobile, device_id AS DeviceId,
        verified_mobile AS VerifiedMobile, avatar_id AS AvatarId, coin AS Coin, cup AS Cup, win AS Win,
        lose AS Lose, level AS Level, xp AS Xp, app_id AS AppId, game_initialised AS GameInitialised,
        onboarding_gift_given AS OnboardingGiftGiven, free_package_claimed_at AS FreePackageClaimedAt
        """;

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Email { get; init; } = "";

    /// <summary>The number the player typed into the profile; only <see cref="VerifiedMobile"/> logs in.</summary>
    public string Mobile { get; init; } = "";

    public string DeviceId { get; init; } = "";
    public string? VerifiedMobile { get; init; }
    public int? AvatarId { get; init; }
    public int Coin { get; init; }
    public int Cup { get; init; }
    public int Win { get; init; }
    public int Lose { get; init; }
    public int Level { get; init; }
    public int Xp { get; init; }
    public int AppId { get; init; }
    public int GameInitialised { get; init; }
    public int OnboardingGiftGiven { get; init; }
    public long? FreePackageClaimedAt { get; init; }

    public bool IsLoggedIn => VerifiedMobile is not null;
}
