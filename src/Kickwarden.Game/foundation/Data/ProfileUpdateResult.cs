using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>
/// What became of a profile update: whether the server took it, and the profile it then held. Whether it was taken
/// is not known (null) when its answer went missing and the server could not be read after it.
/// </summary>
public sealed record ProfileUpdateResult(ProfileModel? Stored, bool? Taken)
{
    public static ProfileUpdateResult Refused { get; } = new(null, false);

    public static ProfileUpdateResult Unknown { get; } = new(null, null);
}
