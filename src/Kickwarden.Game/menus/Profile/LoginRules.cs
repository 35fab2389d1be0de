using System.Globalization;
using System.Text.RegularExpressions;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>The phone login's checks and countdown figures.</summary>
public static partial class LoginRules
{
    /// <summary>The countdown a code step starts with, and its most.</summary>
    public const int CodeSeconds = 120;

    /// <summary>Exactly eleven decimal digits of any script, Persian ones included.</summary>
    public static bool IsPhoneNumber(string? typed) => typed is not null && ElevenDigits().IsMatch(typed);

    /// <summary>Whole seconds as the countdown shows them, minutes first: 119 is "01:59".</summary>
    public static string TimerText(int seconds)
    {
        var s = Math.Max(0, seconds);
        return "0" + (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    // \d takes every Unicode decimal digit; \z, unlike $, lets no line break through at the end.
    [GeneratedRegex(@"^\d{11}\z")]
    private static partial Regex ElevenDigits();
}
