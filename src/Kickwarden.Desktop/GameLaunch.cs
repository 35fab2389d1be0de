using System.Security.Cryptography;
using System.Text;
using Kickwarden.Game;
using Kickwarden.Server;
using Kickwarden.Server.Catalogue;

namespace Kickwarden.Desktop;

/// <summary>
/// Plays the game: against the server named on the command line, or against one started here on a free loopback
/// port. Each server gets its own client folder, so one server's token never reaches another.
/// </summary>
public static class GameLaunch
{
    public const string EmbeddedFolder = "local";

    public static int Play(DesktopOptions options)
    {
        KickwardenServer? embedded = null;
        var texts = new TextMessageRelay();
        try
        {
            if (options.Server is null)
            {
                embedded = KickwardenServer.StartAsync(new ServerOptions
                {
                    DataDir = Path.Combine(options.DataDirectory, "server"),
                    LogToConsole = false,
                    OnTextMessage = texts.Deliver,
                }).GetAwaiter().GetResult();
            }
        }
        catch (CatalogueException error)
        {
            Console.Error.WriteLine($"The game server's catalogue is broken: {error.Message}");
            return ExitCodes.StartFailed;
        }

        var server = options.Server ?? embedded!.BaseAddress;
        var client = options with { DataDirectory = ClientFolder(options.DataDirectory, options.Server) };
        try
        {
            return DesktopHost.Run(client, GameResources.Open(), (app, _) =>
            {
                texts.Attach(app);
                GameStartup.Configure(app, client, server);
            });
        }
        finally
        {
            embedded?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>The client's own folder for a server: "local" for the embedded one, else named by the address.</summary>
    public static string ClientFolder(string dataDirectory, Uri? server)
    {
        if (server is null)
            return Path.Combine(dataDirectory, "client", EmbeddedFolder);
        var readable = new string([.. $"{server.Host}-{server.Port}".Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.' ? c : '_')]);
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server.AbsoluteUri)))[..10];
        return Path.Combine(dataDirectory, "client", $"{readable}-{hash}");
    }
}
