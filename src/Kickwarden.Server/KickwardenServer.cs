/*
 * Builds, starts and stops the whole backend as one object that a host process can own. StartAsync
 * loads the catalogue, database and card codes first, then registers them with the game's
 * services, maps the endpoints and begins listening. The database is created outside the container
 * and handed in as a ready instance, so this class keeps its own reference and releases it after
 * the app is gone. Callers read BaseAddress to learn where the server listens, and end with
 * DisposeAsync.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Gifts;
using Kickwarden.Server.Login;
using Kickwarden.Server.Matchmaking;
using Kickwarden.Server.Rooms;
using Kickwarden.Server.Services;
using Kickwarden.Server.Storage;
using Kickwarden.Server.Store;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Connections;

namespace Kickwarden.Server;

/// <summary>
/// The game's backend: REST paths at the root, the matchmaking hub, the WebSocket rooms, and the pictures. Run alone by the program, or
/// inside the desktop game and its tests on a free loopback port.
/// </summary>
public sealed class KickwardenServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;

    private KickwardenServer(WebApplication app, Database database, Uri baseAddress)
    {
        this.app = app;
        this.database = database;
        BaseAddress = baseAddress;
    }

    /// <summary>The root of the REST paths, ending in "/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>Starts a server; a mistake in the catalogue or codes stops it with a <see cref="CatalogueException"/>.</summary>
    public static async Task<KickwardenServer> StartAsync(ServerOptions options, CancellationToken cancellationToken = default)
    {
        var contentDir = options.ContentDir ?? Path.Combine(AppContext.BaseDirectory, "Content");
        // The catalogue comes first because the card codes are drawn from it and checked against
        // it, and the data folder must exist before the database and the codes file are put there.
        var catalogue = CatalogueLoader.LoadFile(Path.Combine(contentDir, CatalogueLoader.FileName));
        OwnerOnlyFiles.CreateFolder(options.DataDir);
        var database = new Database(options.DataDir);
        database.Create();
        var codes = PrintedCardCodes.LoadOrDraw(options.DataDir, catalogue);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = contentDir });
        builder.WebHost.UseUrls(options.Urls);
        // Kestrel enforces the body limit for every endpoint, before a handler has read more than
        // the limit.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = JsonBody.MaxBytes);
        ConfigureLogging(builder.Logging, options.LogToConsole);
        AddServices(builder.Services, options, catalogue, database, codes);

        var app = builder.Build();
        // Added ahead of the endpoints so that it wraps them and sees what they throw.
        app.UseMiddleware<RefusalMiddleware>();
        RoomEndpoint.Map(app);
        PictureEndpoints.Use(app, Path.Combine(contentDir, "images"), catalogue);
        ProfileEndpoints.Map(app);
        GameEndpoints.Map(app);
        CardEndpoints.Map(app);
        AvatarEndpoints.Map(app);
        CoinPackageEndpoints.Map(app);
        ServiceEndpoints.Map(app, Path.Combine(contentDir, "previews"));
        app.MapHub<MatchMakingHub>(MatchMakingHub.Path, hub => hub.Transports = HttpTransportType.LongPolling);
        // Runs only when no other endpoint matches, so an unknown path gets a plain text 404.
        app.MapFallback(() => Results.Text("no such path", statusCode: StatusCodes.Status404NotFound));

        // A failed start, such as a port already in use, gives the caller no server to dispose, so
        // the app and database are let go here and the exception passes on.
        try
        {
            await app.StartAsync(cancellationToken);
        }
        catch
        {
            await app.DisposeAsync();
            database.Release();
            throw;
        }
        // Read after the start because a port chosen by the system is known only once the server
        // has bound it. Only the first address is kept, and trimming before adding the slash
        // leaves exactly one, so relative REST paths resolve beneath it.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        return new KickwardenServer(app, database, new Uri(address.TrimEnd('/') + "/"));
    }

    /// <summary>A service of the running server, for tests that wait on its inner state.</summary>
    internal T Service<T>() where T : notnull => app.Services.GetRequiredService<T>();

    /// <summary>
    /// Stops listening but keeps the services and the database; DisposeAsync is still needed
    /// afterwards.
    /// </summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => app.StopAsync(cancellationToken);

    public async ValueTask DisposeAsync()
    {
        // The order matters: requests are wound down first, then the services are disposed, and
        // the database they use goes last.
        await app.StopAsync();
        await app.DisposeAsync();
        database.Release();
    }

    private static void AddServices(
        IServiceCollection services, ServerOptions options, GameCatalogue catalogue, Database database, PrintedCardCodes codes)
    {
        // Registered after the builder's own lifetime, and the last registration wins, so the host
        // does not react to Ctrl+C.
        services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        // The game's own clock wraps the time source from the options; the framework's
        // TimeProvider is not replaced.
        services.AddSingleton(new GameClock(options.TimeProvider));
        services.AddSingleton(catalogue);
        services.AddSingleton(database);
        services.AddSingleton(codes);
        services.AddSingleton<PictureLinks>();
        services.AddSingleton<RecordMaker>();
        services.AddSingleton<ProfileBook>();
        services.AddSingleton<CardShop>();
        services.AddSingleton<AvatarShop>();
        services.AddSingleton<Wallet>();
        services.AddSingleton<GiftCodeDesk>();
        services.AddSingleton(new StoreReleases(options.DataDir, options.ReleaseVersion ?? StoreReleases.BuildVersion()));
        services.AddSingleton<PhoneLogin>();
        // Built by a factory because it mixes plain option values with a clock and logger that
        // come from the container.
        services.AddSingleton(provider => new TextMessageOutbox(options.DataDir, provider.GetRequiredService<GameClock>(),
            options.OnTextMessage, provider.GetRequiredService<ILogger<TextMessageOutbox>>()));
        // A null time-out leaves each search with the time it asks for, within the hub's limits.
        services.AddSingleton(new MatchmakingSettings(options.MatchmakingTimeout));
        services.AddSingleton<RoomRegistry>();
        services.AddSingleton<Matchmaker>();
        services.AddSingleton<RoomService>();
        services.AddSignalR();
    }

    // Request paths can carry a code or an amount and headers a token, so the framework's request lines stay out.
    private static void ConfigureLogging(ILoggingBuilder logging, bool toConsole)
    {
        logging.ClearProviders();
        if (toConsole)
            logging.AddSimpleConsole(console =>
            {
                console.SingleLine = true;
                console.IncludeScopes = false;
            });
        // Matches by category prefix, so framework messages below Warning are dropped while the
        // game's own categories keep the default level.
        logging.AddFilter("Microsoft", LogLevel.Warning);
        logging.AddFilter("System", LogLevel.Warning);
    }
}
