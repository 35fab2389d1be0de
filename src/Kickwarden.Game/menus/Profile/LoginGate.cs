using Kickwarden.Engine;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>The one test of a phone login, before redeeming codes or buying more cards.</summary>
public static class LoginGate
{
    public static bool IsLoggedIn => App.Current.Preferences.HasKey(LoginKeys.LoginComplete);

    /// <summary>
    /// Forgets the login and any attempt under way, when the server no longer knows the account: the guest that takes
    /// its place must meet the gate, and the number and the attempt's token belong to the lost account.
    /// </summary>
    public static void Forget(App app)
    {
        app.Preferences.DeleteKey(LoginKeys.LoginComplete);
        app.Preferences.DeleteKey(LoginKeys.AuthenticationState);
        app.Preferences.DeleteKey(LoginKeys.CodeTimer);
        app.Preferences.DeleteKey(MenuPrefs.ExitTime);
        app.Secrets.Delete(LoginKeys.Step1Token);
        app.Secrets.Delete(LoginKeys.UserPhone);
    }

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
