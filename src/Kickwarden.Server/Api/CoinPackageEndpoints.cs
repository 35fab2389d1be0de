/*
 * Lists the coin packages and lets a player check and claim the free one through Wallet. Each
 * route resolves the token first, so an unknown caller is refused before the catalogue, the wallet
 * or the request body is used.
 */
using Kickwarden.Server.Api.Records;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;
using Kickwarden.Server.Store;

namespace Kickwarden.Server.Api;

/// <summary>The coin packages, and the check and claim of the free one.</summary>
internal static class CoinPackageEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/CoinPackage/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                // The returned id is dropped; the call is here to refuse callers without a valid
                // token.
                Caller.ByToken(request, database);
                // Numbers packages by catalogue position before the page is cut, so the first gets
                // 1.
                var packages = catalogue.CoinPackages.Select((package, index) => (Package: package, OrderIndex: index + 1));
                return PageSize.Reply(packages, pageSize, item => records.CoinPackage(request, item.Package, item.OrderIndex));
            });

        routes.MapGet("/CoinPackage/Check", (HttpRequest request, Database database, Wallet wallet) =>
        {
            var (canClaim, seconds) = wallet.CheckFreePackage(Caller.ByToken(request, database));
            return Replies.Json(new FreeCoinCheckRecord(canClaim, seconds));
        });

        routes.MapPost("/CoinPackage/Purchase", async (HttpRequest request, Database database, Wallet wallet) =>
        {
            var profileId = Caller.ByToken(request, database);
            var body = await JsonBody.ReadAsync<CoinShopRequest>(request);
            // The answer is plain text, and a claim that returns false is reported as "0", not as
            // an error.
            return Replies.Text(wallet.ClaimFreePackage(profileId, body.CoinPackageID) ? "1" : "0");
        });
    }
}
