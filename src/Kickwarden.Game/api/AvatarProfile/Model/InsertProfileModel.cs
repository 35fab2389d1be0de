namespace Kickwarden.Game.Api.AvatarProfile.Model;

/// <summary>An owned-avatar row; no request uses it.</summary>
public sealed class InsertProfileModel
{
    public int AvatarProfileProfileID { get; set; }
    public int AvatarProfileApplicationID { get; set; }
    public int AvatarProfileAvatarID { get; set; }
    public int AvatarProfileEnable { get; set; }
}
