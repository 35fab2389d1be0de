using Kickwarden.Engine;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Test;

/// <summary>How the API test components write a reply: records as JSON, with any token or phone number hidden.</summary>
internal static class ApiTestLog
{
    public static void Reply<T>(App app, ApiControllerScriptable api, T? reply) =>
        app.Log.Info(LogSafety.Scrub(reply is null ? "null" : reply as string ?? ApiJson.Write(reply), api.apiData.token));

    public static void Error(App app, string line) => app.Log.Warning(line);
}
