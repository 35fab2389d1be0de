using System.Text.RegularExpressions;

namespace Kickwarden.Game.Api.Core;

/// <summary>Keeps tokens and phone numbers out of log lines, whatever a server writes back.</summary>
public static partial class LogSafety
{
    public const string Hidden = "***";

    public static string Scrub(string text, string? token)
    {
        if (!string.IsNullOrEmpty(token))
            text = text.Replace(token, Hidden, StringComparison.Ordinal);
        return PhoneNumber().Replace(text, Hidden);
    }

    // Nine digits or more, Latin, Persian or Arabic-Indic, maybe with a leading plus and spaces or dashes between.
    [GeneratedRegex(@"\+?[0-9۰-۹٠-٩](?:[ \-]?[0-9۰-۹٠-٩]){8,}")]
    private static partial Regex PhoneNumber();
}
