/*
 * Maps guest creation, profile reads and updates, and the two phone login steps onto ProfileBook
 * and PhoneLogin. Insert is the one route that needs no token, because it issues one; the others
 * resolve the caller before reading a body or a profile. Profile replies are built by RecordMaker
 * and carry the token in plain text.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api.Records;
using Kickwarden.Server.Login;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Api;

/// <summary>The guest insert, the profile reads and updates, and the two login steps.</summary>
internal static class ProfileEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Profile/Insert", async (HttpRequest request, ProfileBook book, RecordMaker records) =>
        {
            var (profile, token) = book.Insert(await JsonBody.ReadAsync<ProfileBody>(request));
            return Replies.Json(records.Profile(request, profile, token));
        });

        routes.MapPost("/Profile/Update", async (HttpRequest request, Database database, ProfileBook book, RecordMaker records) =>
        {
            var profileId = Caller.ByToken(request, database);
            var profile = book.Update(profileId, await JsonBody.ReadAsync<ProfileBody>(request));
            // The token is echoed from the request header, since the database holds only its hash
            // and the row has no token.
            return Replies.Json(records.Profile(request, profile, Caller.TokenOf(request)));
        });

        routes.MapGet("/Profile/Info", (HttpRequest request, Database database, ProfileBook book, RecordMaker records) =>
        {
            var profileId = Caller.ByToken(request, database);
            return Replies.Json(records.Profile(request, book.Info(profileId), Caller.TokenOf(request)));
        });

        routes.MapPost("/Authentication/Step1", async (HttpRequest request, Database database, PhoneLogin login) =>
        {
            var profileId = Caller.ByToken(request, database);
            var body = await JsonBody.ReadAsync<Step1Request>(request);
            return Replies.Json(new Step1Reply(login.SendCode(profileId, body.Mobile)));
        });

        routes.MapPost("/Authentication/Step2", async (HttpRequest request, Database database, PhoneLogin login) =>
        {
            var profileId = Caller.ByToken(request, database);
            var body = await JsonBody.ReadAsync<Step2Request>(request);
            // CheckCode receives the caller's own token as well as the one in the body. A null
            // result means the code was not accepted and becomes a bad request; otherwise the
            // token it returns goes to the game in the reply.
            var token = login.CheckCode(profileId, Caller.TokenOf(request), body.Token, body.OTP, body.Mobile)
                        ?? throw Refusal.BadRequest("wrong or expired code");
            return Replies.Json(new Step2Reply(Replies.Success, token));
        });
    }
}
