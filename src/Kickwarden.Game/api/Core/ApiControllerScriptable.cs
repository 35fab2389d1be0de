using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The request layer: the one place that talks HTTP to the game server's REST API. Each call sends exactly one
/// request, built from <see cref="apiData"/> as it is at that moment, and maps the reply; every failure is raised
/// as an error, which the endpoint classes turn into null.
/// </summary>
public sealed partial class ApiControllerScriptable(BaseApiData apiData)
{
    public const string TokenHeader = "token";
    public const string ProfileIdHeader = "profileID";
    public const string JsonContentType = "application/json";

    /// <summary>The connection settings, read on every request.</summary>
    public BaseApiData apiData = apiData;

    /// <summary>The app's request layer, over its settings asset, with the base address defaulting to the game server.</summary>
    public static ApiControllerScriptable Instance => App.Current.Singletons.GetOrAdd(() => Load(App.Current));

    public static ApiControllerScriptable Load(App app)
    {
        var data = app.Settings.Get<BaseApiData>();
        data.url = GameServerAddress.ResolveBase(app, data.url);
        return new ApiControllerScriptable(data);
    }

    /// <summary>
    /// GETs the path below the base address, with <paramref name="index"/> appended when above 0. It sends the
    /// "token" header, or with <paramref name="useProfileID"/> only "profileID". An empty reply gives null.
    /// </summary>
    public async Task<T?> Get<T>(string linkurl, int index = 0, bool useProfileID = false) where T : class
    {
        var data = apiData;
        var address = data.url + linkurl + (index > 0 ? index.ToString(CultureInfo.InvariantCulture) : "");
        using var request = new HttpRequestMessage(HttpMethod.Get, ToUri(address));
        if (useProfileID)
            request.Headers.TryAddWithoutValidation(ProfileIdHeader, data.profileID.ToString(CultureInfo.InvariantCulture));
        else
            request.Headers.TryAddWithoutValidation(TokenHeader, data.token ?? throw NoToken());
        var reply = await Send(request, data.timeOut);
        return reply.Length == 0 ? null : Map<T>(reply);
    }

    /// <summary>
    /// POSTs <paramref name="jsonBody"/> raw as JSON (an empty body when null), with the "token" header when the token
    /// is not empty. An empty reply gives the empty text when <typeparamref name="T"/> is text. <paramref name="form"/>
    /// and <paramref name="isDebug"/> are accepted for the callers' sake and not used.
    /// </summary>
    public async Task<T?> Post<T>(object? form, string linkurl, string? jsonBody, bool isDebug = false) where T : class
    {
        var data = apiData;
        using var request = new HttpRequestMessage(HttpMethod.Post, ToUri(data.url + linkurl));
        if (data.token is null)
            throw NoToken();
        if (data.token.Length > 0)
            request.Headers.TryAddWithoutValidation(TokenHeader, data.token);
        request.Content = new ByteArrayContent(jsonBody is null ? [] : Encoding.UTF8.GetBytes(jsonBody));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(JsonContentType);
        var reply = await Send(request, data.timeOut);
        return typeof(T) == typeof(string) ? (T)(object)reply : reply.Length == 0 ? null : Map<T>(reply);
    }

    private static async Task<string> Send(HttpRequestMessage request, int timeOutSeconds)
    {
        var app = App.Current;
        using var work = app.BeginExternalWork();
        var reply = await HttpExchange.Send(HttpClients.Of(app).Api, request, HttpExchange.Limit(timeOutSeconds));
        return Encoding.UTF8.GetString(reply.Body);
    }

    private static T? Map<T>(string reply) where T : class =>
        typeof(T) == typeof(string) ? (T)(object)reply : ApiJson.Read<T>(reply);

    private static InvalidOperationException NoToken() => new("No token is set.");

    private static Uri ToUri(string address) =>
        GameServerAddress.IsWebAddress(address)
            ? new Uri(address, UriKind.Absolute)
            : throw new InvalidOperationException("The game server's address is not set or not a web address.");
}
