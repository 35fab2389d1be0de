namespace Kickwarden.Game.Api.Core;

/// <summary>Joins typed text to an endpoint path as exactly one escaped segment, so it can never reach another path.</summary>
public static class PathSegment
{
    /// <summary>
    /// The constant, a "/" and the value escaped as one segment; the bare constant for an empty value. A null
    /// value, and "." or "..", which no escaping changes and which would move up the path, are refused.
    /// </summary>
    public static string Join(string constant, string? value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value is "." or "..")
            throw new ArgumentException($"\"{value}\" would change the path, so nothing was sent.", nameof(value));
        return value.Length == 0 ? constant : constant + "/" + Uri.EscapeDataString(value);
    }

    public static string Join(string constant, int value) =>
        constant + "/" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
