namespace Kickwarden.Server.Api;

/// <summary>A request the server turns down. It changes nothing: thrown inside a change, it rolls the transaction back.</summary>
internal sealed class Refusal(int statusCode, string reason) : Exception(reason)
{
    public int StatusCode { get; } = statusCode;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "unknown or missing credentials");

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static Refusal Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static Refusal LoginNeeded() => Forbidden("log in with a phone number first");

    public static Refusal NotEnoughCoins() => Conflict("not enough coins");
}
