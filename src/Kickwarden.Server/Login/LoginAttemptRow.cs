namespace Kickwarden.Server.Login;

/// <summary>A login code that was sent and not yet used.</summary>
internal sealed class LoginAttemptRow
{
    public int ProfileId { get; init; }
    public string Mobile { get; init; } = "";
    public byte[] CodeHash { get; init; } = [];
    public long ExpiresAt { get; init; }
    public int TriesLeft { get; init; }
}
