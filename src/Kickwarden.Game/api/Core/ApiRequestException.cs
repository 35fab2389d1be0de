namespace Kickwarden.Game.Api.Core;

/// <summary>
/// A request that failed: no connection, a time-out, a rejected certificate, an HTTP status of 400 or more, or a reply
/// that could not be read. Its message is the error text, then on a second line the reply text when there is one.
/// </summary>
public sealed class ApiRequestException(
    string error, int statusCode, string replyText, IReadOnlyDictionary<string, string> replyHeaders)
    : Exception(replyText.Length == 0 ? error : error + "\n" + Shorten(replyText))
{
    /// <summary>The most of a reply that the message repeats; the whole text stays in <see cref="ReplyText"/>.</summary>
    public const int MessageReplyLimit = 500;

    public ApiRequestException(string error)
        : this(error, 0, "", new Dictionary<string, string>())
    {
    }

    public string Error { get; } = error;

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int StatusCode { get; } = statusCode;

    public string ReplyText { get; } = replyText;

    public IReadOnlyDictionary<string, string> ReplyHeaders { get; } = replyHeaders;

    private static string Shorten(string text) => text.Length <= MessageReplyLimit ? text : text[..MessageReplyLimit] + "…";
}
