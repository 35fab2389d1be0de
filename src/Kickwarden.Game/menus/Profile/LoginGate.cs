using Kickwarden.Engine;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>The one test of a phone login, before redeeming codes or buying more cards.</summary>
public static class LoginGate
{
    public static bool IsLoggedIn => App.Current.Preferences.HasKey(LoginKeys.LoginComplete);

    /// <summary>True when logged in; otherwise opens the phone login with the prompt and gives false.</summary>
    public static bool LoggedIn(string prompt)
    {
        if (IsLoggedIn)
            return true;
        if (PhoneNumberPopUp.Instance is { } login)
        {
            login.Open();
            login.SetInitialText(prompt);
        }

        return false;
    }
}
