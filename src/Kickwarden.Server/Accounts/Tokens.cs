/*
 * Makes bearer tokens and ties them to profiles: New returns the plain text, Grant stores its
 * SHA-256 hash, and ProfileOf hashes a presented token again to find its row.
 */
using System.Security.Cryptography;
using System.Text;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Accounts;

/// <summary>Random bearer tokens. Only their hashes are stored, so the database alone lets nobody in.</summary>
internal static class Tokens
{
    private const int TokenBytes = 32;

    /// <summary>
    /// 32 bytes encode to 44 Base64 characters ending in one '='; trimming leaves 43, and the
    /// replacements make them URL-safe.
    /// </summary>
    public static string New() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(TokenBytes))
        .TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    public static void Grant(DataScope db, int profileId, string token, long now) =>
        db.Execute("INSERT INTO tokens (hash, profile_id, created_at) VALUES (@hash, @profileId, @now);",
            new { hash = Hash(token), profileId, now });

    public static int? ProfileOf(DataScope db, string token) =>
        db.Single<int?>("SELECT profile_id FROM tokens WHERE hash = @hash;", new { hash = Hash(token) });
}
