using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Rooms;

/// <summary>
/// The join path of the WebSocket rooms: /ws/kickwarden/join/{arena}/{profile}/{search seconds}/. The upgrade must
/// carry the profile's own "token" header, so nobody joins a room in another player's name.
/// </summary>
internal static class RoomEndpoint
{
    public const string Path = "/ws/kickwarden/join/{arena:int}/{profile:int}/{timeout:int}/";

    public static void Map(WebApplication app)
    {
        app.UseWebSockets();
        app.Map(Path, async (HttpContext context, int arena, int profile, int timeout, Database database, RoomService rooms) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
                return Results.Text("a WebSocket upgrade is expected here", statusCode: StatusCodes.Status400BadRequest);
            var token = context.Request.Headers[Caller.TokenHeader].ToString();
            if (profile <= 0 || token.Length == 0 || database.Read(db => Tokens.ProfileOf(db, token)) != profile)
                return Results.Text("not this profile's token", statusCode: StatusCodes.Status401Unauthorized);
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await rooms.ServeAsync(socket, arena, profile, timeout);
            return Results.Empty;
        });
    }
}
