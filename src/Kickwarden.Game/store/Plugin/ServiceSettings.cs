namespace Kickwarden.Game.Store.Plugin;

/// <summary>
/// Addresses, keys and identifiers of the outside services, from settings/ServiceSettings.json. A relative address
/// lies on the game server in use, so that by default nothing but the game server is contacted.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>The app's own package identifier, as the stores know it.</summary>
    public string PackageName = "app.kickwarden.game";

    /// <summary>Cafe Bazaar's record of the last published release.</summary>
    public string BazzarApil = "v1/apps/releases/last-published";

    /// <summary>The backend's content record of the Myket listing, with the package identifier at its end.</summary>
    public string MyketApi = "v1/content/appstores/myket/app.kickwarden.game";

    /// <summary>The access token of Cafe Bazaar's developer API; empty sends none. Never logged.</summary>
    public string BazaarApiToken = "";

    public string BazzarGameUrl = "stores/bazaar/app.kickwarden.game";
    public string MyketGameUrl = "stores/myket/app.kickwarden.game";

    /// <summary>The pages the rate buttons open: Myket's game page and Cafe Bazaar's rating page.</summary>
    public string GameUrlMyket = "stores/myket/app.kickwarden.game";
    public string GameUrlCafe = "stores/bazaar/app.kickwarden.game?rate=1";

    /// <summary>The host the connectivity checker pings; empty pings the game server's host.</summary>
    public string PingTarget = "";

    /// <summary>The IP geolocation service of the country query, which nothing starts.</summary>
    public string CountryServiceUrl = "";

    /// <summary>The test file of the speed probe, which nothing starts.</summary>
    public string SpeedTestUrl = "";

    /// <summary>The push service's application identifier.</summary>
    public string PushAppId = "6f1c2a8e-3b4d-4e5f-9a0b-7c8d9e0f1a2b";

    /// <summary>Where the partner tile leads.</summary>
    public string PartnerUrl = "stores/partner";
}
