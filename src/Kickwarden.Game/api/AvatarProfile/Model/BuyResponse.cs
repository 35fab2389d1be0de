namespace Kickwarden.Game.Api.AvatarProfile.Model;

/// <summary>A purchase status record; no request reads it.</summary>
public sealed class BuyResponse
{
    public int ResultID { get; set; }
    public string? GoUrl { get; set; }
    public string? Desc { get; set; }
}
