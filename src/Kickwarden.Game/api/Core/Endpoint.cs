using System.Net;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>
/// The guarded block of every endpoint method: any error inside gives null and one log line, with the token and any
/// phone number scrubbed from it. Nothing is retried.
/// </summary>
internal static class Endpoint
{
    public static async Task<T?> Call<T>(IApi api, string operation, Func<Task<T?>> body, LogLevel level = LogLevel.Error,
        bool wholeError = false) where T : class => (await Attempt(api, operation, body, level, wholeError)).Value;

    /// <summary>As <see cref="Call{T}"/>, and says how the call ended.</summary>
    public static async Task<CallOutcome<T>> Attempt<T>(IApi api, string operation, Func<Task<T?>> body,
        LogLevel level = LogLevel.Error, bool wholeError = false) where T : class
    {
        try
        {
            return new CallOutcome<T>(await body(), CallEnd.Answered);
        }
        catch (Exception error)
        {
            var text = wholeError ? $"{error.GetType().Name}: {error.Message}\n{error.StackTrace}" : error.Message;
            Write(level, $"{operation}: {LogSafety.Scrub(text, api.apiControllerScriptable.apiData.token)}");
            return new CallOutcome<T>(null, EndOf(error));
        }
    }

    private static CallEnd EndOf(Exception error) => error switch
    {
        ApiRequestException { StatusCode: (int)HttpStatusCode.Unauthorized } => CallEnd.Unauthorized,
        ApiRequestException { StatusCode: 0 } => CallEnd.NoAnswer,
        _ => CallEnd.Failed,
    };

    /// <summary>
    /// The guarded block of a request that changes the player's coins: it waits its turn in the app's coin lane, or
    /// goes on at once inside the caller's running <paramref name="turn"/>.
    /// </summary>
    public static Task<T?> CoinChange<T>(IApi api, string operation, Func<Task<T?>> body, LogLevel level = LogLevel.Error,
        CoinLane.Turn? turn = null) where T : class =>
        App.CurrentOrNull is { } app
            ? CoinLane.Of(app).Run(_ => Call(api, operation, body, level), turn)
            : Call(api, operation, body, level);

    // The error itself stays out of the entry: its message is unscrubbed, and some logs print it whole.
    private static void Write(LogLevel level, string line)
    {
        if (App.CurrentOrNull?.Log is not { } log)
            return;
        switch (level)
        {
            case LogLevel.Info:
                log.Info(line);
                break;
            case LogLevel.Warning:
                log.Warning(line);
                break;
            default:
                log.Error(line);
                break;
        }
    }
}
