namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>The reply of login step 2; any reply at all means the code was right.</summary>
public sealed class Step2ResponseModel
{
    public string? Status { get; set; }

    /// <summary>The player's token from the login on.</summary>
    public string? TokenValue { get; set; }
}
