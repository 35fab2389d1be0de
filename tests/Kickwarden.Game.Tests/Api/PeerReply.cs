using System.Text;

namespace Kickwarden.Game.Tests.Api;

/// <summary>What the scripted peer answers: a status, a body and its type, or nothing at all.</summary>
public sealed record PeerReply(int Status, byte[] Body, string ContentType, bool Stall = false)
{
    public static PeerReply Text(string body, int status = 200, string contentType = "text/plain; charset=utf-8") =>
        new(status, Encoding.UTF8.GetBytes(body), contentType);

    public static PeerReply Json(string body, int status = 200) => Text(body, status, "application/json; charset=utf-8");

    public static PeerReply Bytes(byte[] body, string contentType) => new(200, body, contentType);

    public static PeerReply Silence { get; } = new(200, [], "text/plain", Stall: true);
}
