using System.Text.Json;

namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>A status reply of the profile update's form. No request reads it.</summary>
public sealed class UpdateProfileResponse
{
    public int ResultID { get; set; }
    public JsonElement? GoUrl { get; set; }
    public string? Desc { get; set; }
}
