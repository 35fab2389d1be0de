/*
 * Reads the command line into an immutable set of options. Parse first gathers the raw text of
 * every option by name, using Split to accept both "--name value" and "--name=value", and only
 * then converts the values through ParseServer, ParseSize and ParseLink. Unknown, repeated or
 * valueless options are therefore reported before any malformed value. Each refusal is thrown as
 * an OptionsError, so a returned instance has passed all the checks.
 */
using System.Globalization;

namespace Kickwarden.Desktop;

/// <summary>What the desktop game was started with.</summary>
public sealed record DesktopOptions
{
    /// <summary>The smallest and largest window side that --size takes, in window points.</summary>
    public const int MinWindowSide = 160;
    public const int MaxWindowSide = 16384;

    public const string Usage = """
        Usage: kickwarden [options]

          --data-dir DIR   where preferences, caches and logs are kept (default: the user's application-data folder)
          --server URL     the game server to talk to, http or https
          --scene NAME     the scene to open at start
          --size WxH       the window's size, such as 540x960 (default: portrait, fitting the screen)
          --link URL       a game link (kickwarden://...) to open once the game runs
          --help           show this text
        """;

    public required string DataDirectory { get; init; }
    public Uri? Server { get; init; }
    public string? Scene { get; init; }
    public WindowSize? Size { get; init; }

    /// <summary>A game link handed over at start, as a phone hands over the link that opened the app.</summary>
    public Uri? Link { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>The per-user folder the game keeps its data in when no --data-dir is given.</summary>
    public static string DefaultDataDirectory()
    {
        // GetFolderPath answers with an empty string, not null, when the system has no such
        // folder; the data then goes under the current directory.
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(string.IsNullOrEmpty(root) ? Environment.CurrentDirectory : root, "Kickwarden");
    }

    /// <summary>Reads the command line; throws <see cref="OptionsError"/> with a message fit for the user.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, string? defaultDataDirectory = null)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var help = false;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            if (name == "--help")
            {
                // Help does not end the parsing: a bad option beside it still throws.
                help = true;
                continue;
            }

            if (name is not ("--data-dir" or "--server" or "--scene" or "--size" or "--link"))
                throw new OptionsError($"Unknown option '{args[i]}'.");
            if (values.ContainsKey(name))
                throw new OptionsError($"{name} is given more than once.");
            // An inline value wins; otherwise the next argument is taken, and ++i keeps the loop
            // from reading it again as an option. One that starts with "--" is not taken, so
            // "--scene --help" fails instead of opening a scene called "--help".
            var value = inline ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new OptionsError($"{name} needs a value."));
            // Catches "--scene=", whose inline value is empty rather than null and so gets past
            // the check above.
            values[name] = value.Length > 0 ? value : throw new OptionsError($"{name} needs a value.");
        }

        return new DesktopOptions
        {
            DataDirectory = Path.GetFullPath(
                values.GetValueOrDefault("--data-dir") ?? defaultDataDirectory ?? DefaultDataDirectory()),
            Server = values.TryGetValue("--server", out var server) ? ParseServer(server) : null,
            Scene = values.GetValueOrDefault("--scene"),
            Size = values.TryGetValue("--size", out var size) ? ParseSize(size) : null,
            Link = values.TryGetValue("--link", out var link) ? ParseLink(link) : null,
            ShowHelp = help,
        };
    }

    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    private static Uri ParseServer(string text)
    {
        // The scheme has to be written out: "localhost:8080" parses as an address whose scheme is
        // "localhost", and is refused.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
            throw new OptionsError($"--server needs an http or https address, not '{text}'.");
        return uri;
    }

    private static Uri ParseLink(string text)
    {
        // Uri lower-cases the scheme it parses, so the case the user typed does not matter, but
        // GameScheme itself must be lower-case to match.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme != DesktopPlatform.GameScheme)
            throw new OptionsError($"--link needs a {DesktopPlatform.GameScheme}:// address, not '{text}'.");
        return uri;
    }

    private static WindowSize ParseSize(string text)
    {
        // NumberStyles.None takes digits only, so signs and spaces fail, as do "540x" with its
        // empty half and a number too large for an int.
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
            throw new OptionsError($"--size needs a width and height such as 540x960, not '{text}'.");
        // Both limits are allowed values: 160x16384 passes, 159x320 does not.
        if (width is < MinWindowSide or > MaxWindowSide || height is < MinWindowSide or > MaxWindowSide)
            throw new OptionsError($"--size needs each side between {MinWindowSide} and {MaxWindowSide}, not '{text}'.");
        return new WindowSize(width, height);
    }
}
