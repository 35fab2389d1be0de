namespace Kickwarden.Game.Menus.Profile;

/// <summary>Where the phone login stands, kept in the preference "AuthenticationState".</summary>
public enum AuthenticationState
{
    /// <summary>Typing the number.</summary>
    Step1 = 0,

    /// <summary>Typing the code, its countdown running.</summary>
    Step2 = 1,

    /// <summary>Logged in.</summary>
    Done = 2,
}
