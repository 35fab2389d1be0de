using Kickwarden.Server.Accounts;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Api;

/// <summary>Finds the profile behind a request's "token" header, or behind "profileID" for the few reads that use it.</summary>
internal static class Caller
{
    public const string TokenHeader = "token";
    public const string ProfileIdHeader = "profileID";

    public static string TokenOf(HttpRequest request) =>
        request.Headers[TokenHeader].ToString() is { Length: > 0 } token ? token : throw Refusal.Unauthorized();

    public static int ByToken(HttpRequest request, Database database)
    {
        var token = TokenOf(request);
        return database.Read(db => Tokens.ProfileOf(db, token)) ?? throw Refusal.Unauthorized();
    }

    public static int ByProfileId(HttpRequest request, Database database)
    {
        if (!int.TryParse(request.Headers[ProfileIdHeader].ToString(), out var id) || id <= 0)
            throw Refusal.Unauthorized();
        return database.Read(db => Profiles.Find(db, id)) is null ? throw Refusal.Unauthorized() : id;
    }

    /// <summary>The ids of what the player named by the "profileID" header owns, in the order they were got.</summary>
    public static List<int> OwnedByProfileId(HttpRequest request, Database database, Func<DataScope, int, List<int>> owned)
    {
        var profileId = ByProfileId(request, database);
        return database.Read(db => owned(db, profileId));
    }
}
