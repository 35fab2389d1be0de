namespace Kickwarden.Game.Menus.Profile;

/// <summary>The keys the phone login keeps: preferences, and secrets in protected storage.</summary>
public static class LoginKeys
{
    /// <summary>Preference: the <see cref="AuthenticationState"/> as a number.</summary>
    public const string AuthenticationState = "AuthenticationState";

    /// <summary>Preference: the code countdown's whole seconds left.</summary>
    public const string CodeTimer = "CodeTimer";

    /// <summary>Preference: present once a login succeeded; the login gate of the profile, codes and card store.</summary>
    public const string LoginComplete = "LoginComplete";

    /// <summary>Protected: the token of the login attempt, which step 2 sends back.</summary>
    public const string Step1Token = "Step1Token";

    /// <summary>Protected: the number as typed.</summary>
    public const string UserPhone = "UserPhone";

    /// <summary>Protected: the player's token.</summary>
    public const string Token = "token";
}
