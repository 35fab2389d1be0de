namespace Kickwarden.Game.Menus.Panels;

/// <summary>The player-preference keys the menu reads and writes.</summary>
public static class MenuPrefs
{
    /// <summary>Present once the tutorial has been played.</summary>
    public const string TutorialIsPlay = "TutorialIsPlay";

    /// <summary>Present while the menu reopens at the end of the tutorial.</summary>
    public const string OpeningFromTutorial = "OpeningFromTutorial";

    /// <summary>1 once the VPN warning has shown in this run.</summary>
    public const string Vpn = "vpn";

    /// <summary>The local time at which the app was left during the phone login's code step.</summary>
    public const string ExitTime = "ExitTime";

    /// <summary>1 for a free match, 0 for a paid one.</summary>
    public const string FreeGame = "FreeGame";

    /// <summary>1 when the onboarding starts the first real match.</summary>
    public const string FirstMatchAfterTutorial = "FirstMatchAfterTutorial";
}
