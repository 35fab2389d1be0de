/*
 * Maps the avatar routes onto the catalogue and AvatarShop. The two lists name the player by the
 * profileID header, while wearing and buying resolve a token first, so an unknown caller is
 * refused before the shop is reached. Lists end in PageSize.Reply, which refuses a bad page size
 * and builds records only for the avatars on the page.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;
using Kickwarden.Server.Store;

namespace Kickwarden.Server.Api;

/// <summary>The owned and shop avatar lists, avatar purchases and the change of the worn avatar.</summary>
internal static class AvatarEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/AvatarProfile/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                var owned = Caller.OwnedByProfileId(request, database, Profiles.OwnedAvatars);
                // OfType drops the nulls that FindAvatar gives for ids the catalogue lacks: owning
                // 3, 9 and 5 with no entry for 9 lists 3 and 5, in that order.
                var avatars = owned.Select(catalogue.FindAvatar).OfType<CatalogueAvatar>();
                return PageSize.Reply(avatars, pageSize, avatar => records.Avatar(request, avatar));
            });

        routes.MapGet("/Avatar/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                var owned = Caller.OwnedByProfileId(request, database, Profiles.OwnedAvatars).ToHashSet();
                var avatars = catalogue.Avatars.Where(avatar => avatar.OnSale && !owned.Contains(avatar.Id));
                return PageSize.Reply(avatars, pageSize, avatar => records.Avatar(request, avatar));
            });

        routes.MapGet("/AvatarProfile/ChangeAvatar/{id:int}", (HttpRequest request, int id, Database database, AvatarShop shop) =>
        {
            shop.Wear(Caller.ByToken(request, database), id);
            return Replies.Done();
        });

        routes.MapGet("/Avatar/Buy/{id:int}", (HttpRequest request, int id, Database database, AvatarShop shop) =>
        {
            shop.Buy(Caller.ByToken(request, database), id);
            return Replies.Done();
        });
    }
}
