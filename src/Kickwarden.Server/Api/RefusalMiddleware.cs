namespace Kickwarden.Server.Api;

/// <summary>
/// Turns a refusal into its status and short reason. Anything else that escapes becomes a bare 500, logged by type
/// only: a message or a path could carry a token or a code.
/// </summary>
internal sealed class RefusalMiddleware(RequestDelegate next, ILogger<RefusalMiddleware> logger)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal) when (!context.Response.HasStarted)
        {
            await ReplyAsync(context, refusal.StatusCode, refusal.Message);
        }
        catch (BadHttpRequestException error) when (!context.Response.HasStarted)
        {
            // The server's own limits, such as the largest body it reads.
            await ReplyAsync(context, error.StatusCode, "malformed request");
        }
        catch (Exception error) when (!context.Response.HasStarted && error is not OperationCanceledException)
        {
            logger.LogError("A request failed with {ErrorType}.", error.GetType().Name);
            context.Response.Clear();
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private static Task ReplyAsync(HttpContext context, int statusCode, string reason)
    {
        context.Response.Clear();
        context.Response.StatusCode = statusCode;
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(reason);
    }
}
