using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>The totals a profile update sets as given; the server takes an update whole or not at all.</summary>
public readonly record struct ProfileTotals(int Coin, int Cup, int Win, int Lose)
{
    public static ProfileTotals Of(ProfileModel profile) =>
        new(profile.tblProfile_Coin, profile.tblProfile_Cup, profile.tblProfile_Win, profile.tblProfile_Lose);

    /// <summary>
    /// Whether an update whose answer went missing was taken: the server now holds the totals it sent and not those it
    /// was made from. An update that moved no total leaves nothing to tell by, and counts as not taken.
    /// </summary>
    public static bool Took(ProfileTotals before, ProfileModel sent, ProfileModel now) =>
        Of(sent) != before && Of(now) == Of(sent);
}
