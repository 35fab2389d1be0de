/*
 * Takes the code from the newest message alone, throwing if it holds none.
 */
using System.Text.RegularExpressions;

namespace Kickwarden.Server.Tests.Support;

/// <summary>Finds the five-digit login code in a text message.</summary>
public static partial class LoginCodes
{
    public static string Last(IEnumerable<string> messages) =>
        Code().Match(messages.Last()) is { Success: true } match
            ? match.Value
            : throw new InvalidOperationException("No code was sent.");

    /// <summary>
    /// The word boundaries keep part of a longer number from matching.
    /// </summary>
    [GeneratedRegex(@"\b\d{5}\b")]
    private static partial Regex Code();
}
