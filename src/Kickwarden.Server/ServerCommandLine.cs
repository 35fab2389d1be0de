/*
 * Turns the command line into a checked set of options or throws ArgumentException with a message
 * fit for the console. Parse walks the arguments once, with later values replacing earlier ones,
 * then validates the addresses and resolves the data folder.
 */
namespace Kickwarden.Server;

/// <summary>The options of the stand-alone server, read from its command line.</summary>
internal sealed record ServerCommandLine(string Urls, string DataDir, bool ShowHelp, bool CheckPictures)
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public const string Usage = """
        Kickwarden game server

        Usage: Kickwarden.Server [--urls URLS] [--data-dir DIR]
               Kickwarden.Server --check-pictures

          --urls URLS      addresses to listen on, separated by semicolons (default http://127.0.0.1:5080)
          --data-dir DIR   folder for the database, the printed card codes and the text-message outbox
                           (default: Kickwarden/server in the user's application-data folder)
          --check-pictures list the catalogue's pictures that have no file, and fail if there are any
          --help           show this text
        """;

    public static string DefaultDataDir =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Kickwarden", "server");

    /// <summary>Reads the arguments; a wrong one throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static ServerCommandLine Parse(IReadOnlyList<string> args)
    {
        var urls = DefaultUrls;
        string? dataDir = null;
        var checkPictures = false;
        for (var i = 0; i < args.Count; i++)
        {
            // Splits at the first equals sign only, so "--data-dir=a=b" gives the value "a=b".
            // Without an equals sign the inline value is null.
            var (name, inlineValue) = args[i].Split('=', 2) is [var key, var value] ? (key, value) : (args[i], null);
            // Takes the inline value, or else the next argument, advancing i so the loop does not
            // read it as an option. "--data-dir --help" throws, because a following "--" word is
            // not accepted as a value.
            string Value() => inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new ArgumentException($"{name} needs a value"));
            switch (name)
            {
                case "--help" or "-h" or "-?":
                    // Returns at once, so later arguments and the checks below are skipped; the
                    // data folder may be empty in this result.
                    return new ServerCommandLine(urls, dataDir ?? "", ShowHelp: true, CheckPictures: false);
                case "--check-pictures":
                    checkPictures = true;
                    break;
                case "--urls":
                    urls = Value();
                    break;
                case "--data-dir":
                    dataDir = Value();
                    break;
                default:
                    // Bare words end up here too, as they match no option.
                    throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        var addresses = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (addresses.Length == 0 || !addresses.All(address => address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)))
            throw new ArgumentException("--urls needs addresses such as http://127.0.0.1:5080, separated by semicolons");
        // Only an option that was not given falls back to the default; "--data-dir=" yields an
        // empty string, which the next check refuses.
        dataDir ??= DefaultDataDir;
        if (string.IsNullOrWhiteSpace(dataDir) || !Path.IsPathFullyQualified(Path.GetFullPath(dataDir)))
            throw new ArgumentException("no data folder: give one with --data-dir");
        // A relative folder is resolved against the current directory here, so later changes of
        // directory do not move the data.
        return new ServerCommandLine(urls, Path.GetFullPath(dataDir), ShowHelp: false, checkPictures);
    }
}
