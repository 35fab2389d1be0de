/*
 * Maps the game set-up, arena list, gift code and coin routes onto CardShop, GiftCodeDesk and
 * Wallet. Set-up identifies the player by the profileID header; the arena list, code redemption
 * and coin changes need a token.
 */
using Kickwarden.Server.Api.Records;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Gifts;
using Kickwarden.Server.Storage;
using Kickwarden.Server.Store;

namespace Kickwarden.Server.Api;

/// <summary>The game set-up, the arenas, printed card codes and the coin increase and decrease.</summary>
internal static class GameEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/KickwardeGameCardProfile/InitGame", (HttpRequest request, Database database, CardShop shop) =>
        {
            var firstTime = shop.InitGame(Caller.ByProfileId(request, database));
            // InitGame returns true on the set-up that took effect, which gives 1 in the reply; a
            // repeat gives 0 and is still a normal answer.
            return Replies.Json(firstTime ? new InitGameReply(1, "", "game set up") : new InitGameReply(0, "", "already set up"));
        });

        routes.MapGet("/KickwardePlanet/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                // Called only for its refusal, since the arenas are the same for each player.
                Caller.ByToken(request, database);
                var arenas = catalogue.Arenas.OrderBy(arena => arena.OrderIndex);
                return PageSize.Reply(arenas, pageSize, arena => records.Arena(request, arena));
            });

        routes.MapPost("/KickwardeGiftCode/Info/{code}",
            (HttpRequest request, string code, Database database, GiftCodeDesk desk, RecordMaker records) =>
            {
                var (printed, usedBefore) = desk.Redeem(Caller.ByToken(request, database), code);
                // The single record is wrapped in an array, so the reply is a JSON list of one.
                return Replies.Json(new[] { records.GiftCard(request, printed, usedBefore) });
            });
        // The route above needs a code segment; without this one, an address lacking it would not
        // reach a refusal that says why.
        routes.MapPost("/KickwardeGiftCode/Info", () => { throw Refusal.BadRequest("no code given"); });

        routes.MapPost("/Coin/IncreaseCoin", async (HttpRequest request, Database database, Wallet wallet) =>
        {
            var profileId = Caller.ByToken(request, database);
            wallet.Increase(profileId, (await JsonBody.ReadAsync<CoinAmountBody>(request)).Amount);
            return Replies.Done();
        });

        // The amount stays a string, so text such as "abc" still reaches wallet.Decrease, where an
        // int constraint would leave the route unmatched.
        routes.MapPost("/Coin/DecreaseCoin/{amount}", (HttpRequest request, string amount, Database database, Wallet wallet) =>
        {
            wallet.Decrease(Caller.ByToken(request, database), amount);
            return Replies.Done();
        });
        routes.MapPost("/Coin/DecreaseCoin", () => { throw Refusal.BadRequest("no amount given"); });
    }
}
