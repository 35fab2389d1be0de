namespace Kickwarden.Game.Store.Plugin;

/// <summary>The update panel's reading of a store record: the forced mark and the release notes cut into lines.</summary>
public static class ReleaseNotes
{
    /// <summary>A release whose version name ends in this part must be installed before playing on.</summary>
    public const int ForcedMark = 1000;

    /// <summary>A cleaned piece shorter than this adds no line.</summary>
    public const int ShortestLine = 5;

    public const string LinePrefix = " - ";

    /// <summary>Appended to Myket's description, or standing alone when there is none.</summary>
    public const string MyketNote = "نسخه جدید بازی اومده نصبش کن!";

    /// <summary>Whether the version name marks a forced release; a name that does not end in a whole number throws.</summary>
    public static bool IsForced(string? versionName)
    {
        if (versionName is null)
            throw new FormatException("The store's record has no version name.");
        var parts = versionName.Trim('"').Split('.');
        return int.Parse(parts[^1], System.Globalization.CultureInfo.InvariantCulture) == ForcedMark;
    }

    /// <summary>The notes cut at each line break tag, or else at each closing paragraph tag; empty pieces stay.</summary>
    public static string[] Pieces(string notes) =>
        notes.Contains("<br", StringComparison.Ordinal) ? notes.Split("<br") : notes.Split("</p");

    /// <summary>
    /// A piece without dashes, slashes, angle brackets, the letter p and the pair "br"; a non-breaking space entity,
    /// which loses its p on the way, becomes a space, and double spaces go.
    /// </summary>
    public static string Clean(string piece)
    {
        var text = piece.Replace("-", "", StringComparison.Ordinal);
        foreach (var mark in new[] { "/", ">", "<", "p", "br" })
            text = text.Replace(mark, "", StringComparison.Ordinal);
        return text.Replace("&nbs;", " ", StringComparison.Ordinal).Replace("  ", "", StringComparison.Ordinal);
    }

    /// <summary>The lines the panel lists, each with its prefix.</summary>
    public static IEnumerable<string> Lines(string notes) =>
        Pieces(notes).Select(Clean).Where(piece => piece.Length >= ShortestLine).Select(piece => LinePrefix + piece);
}
