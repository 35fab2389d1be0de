namespace Kickwarden.Game.Api.Core;

/// <summary>How an endpoint call ended, for the callers that must tell a refused login from a lost line.</summary>
public enum CallEnd
{
    /// <summary>The server answered and the reply mapped.</summary>
    Answered,

    /// <summary>The server refused the token or profile id as unknown or missing (401).</summary>
    Unauthorized,

    /// <summary>No answer came: no connection, a broken one, or the time-out.</summary>
    NoAnswer,

    /// <summary>Any other failure: another error status, or a reply that does not map.</summary>
    Failed,
}
