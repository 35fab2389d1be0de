namespace Kickwarden.Game.Menus.Classic;

/// <summary>The stored keys the older menu set reads and writes besides the start-up's own.</summary>
public static class ClassicKeys
{
    /// <summary>The name of the avatar picture chosen in the older profile, kept on this phone only.</summary>
    public const string Avatar = "Avatar";

    /// <summary>The avatar picture shown before the player picks one.</summary>
    public const string DefaultAvatar = "2";

    /// <summary>Present once a phone login has succeeded; the live login writes the same key.</summary>
    public const string LoginComplete = "LoginComplete";

    /// <summary>The live login's state: 2 is logged in.</summary>
    public const string AuthenticationState = "AuthenticationState";

    public const int LoggedInState = 2;

    /// <summary>The logged-in number, in protected storage, as the live login keeps it.</summary>
    public const string UserPhone = "UserPhone";
}
