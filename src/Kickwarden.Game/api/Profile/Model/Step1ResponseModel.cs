namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>The reply of login step 1.</summary>
public sealed class Step1ResponseModel
{
    /// <summary>The token of this login attempt, which step 2 sends back.</summary>
    public string? token { get; set; }
}
