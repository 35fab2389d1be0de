using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

public sealed partial class ApiControllerScriptable
{
    /// <summary>
    /// PUTs <paramref name="data"/> as JSON with the header "token: TOKEN …" and no time-out of its own, then reports
    /// whether it went through and the reply parsed as a JSON document. Nothing in the game calls it.
    /// </summary>
    public async Task Put(string linkurl, string data, Action<bool, JsonNode?> callback)
    {
        JsonNode? reply;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, ToUri(apiData.url + linkurl));
            request.Headers.TryAddWithoutValidation(TokenHeader, "TOKEN " + apiData.token);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(data));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(JsonContentType);
            var text = await Send(request, 0);
            reply = text.Length == 0 ? null : JsonNode.Parse(text);
        }
        catch (Exception error)
        {
            App.CurrentOrNull?.Log.Warning($"PUT {linkurl}: {LogSafety.Scrub(error.Message, apiData.token)}");
            callback(false, null);
            return;
        }

        callback(true, reply);
    }
}
