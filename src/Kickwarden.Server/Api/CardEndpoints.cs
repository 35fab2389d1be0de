/*
 * Maps the card routes onto the catalogue and CardShop. Both lists read the player from the
 * profileID header; the purchase and the onboarding gift need a valid token, and the profile id
 * found for it is what CardShop works on. The shop's results are not read here, so a call that
 * returns without throwing is answered as done.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Storage;
using Kickwarden.Server.Store;

namespace Kickwarden.Server.Api;

/// <summary>The owned and shop card lists, card purchases and the onboarding gift.</summary>
internal static class CardEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/KickwardeGameCardProfile/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                var owned = Caller.OwnedByProfileId(request, database, Profiles.OwnedCards);
                // Keeps the order in which the cards were got and drops ids that have no catalogue
                // entry, so the page is cut from known cards only.
                var cards = owned.Select(catalogue.FindCard).OfType<CatalogueCard>();
                return PageSize.Reply(cards, pageSize, card => records.Card(request, card));
            });

        routes.MapGet("/KickwardeGameCard/List/{pageSize}",
            (HttpRequest request, string pageSize, Database database, GameCatalogue catalogue, RecordMaker records) =>
            {
                var owned = Caller.OwnedByProfileId(request, database, Profiles.OwnedCards).ToHashSet();
                // Unlike the avatar shop list, this has no on-sale test: every catalogue card the
                // player lacks is offered.
                var cards = catalogue.Cards.Where(card => !owned.Contains(card.Id));
                return PageSize.Reply(cards, pageSize, card => records.Card(request, card));
            });

        routes.MapPost("/KickwardeGameCard/BuyCard/{id:int}", (HttpRequest request, int id, Database database, CardShop shop) =>
        {
            shop.Buy(Caller.ByToken(request, database), id);
            return Replies.Done();
        });

        routes.MapPost("/KickwardeGameCard/BuyCard/OnBoarding/{id:int}",
            (HttpRequest request, int id, Database database, CardShop shop) =>
            {
                shop.GiveOnboardingGift(Caller.ByToken(request, database), id);
                return Replies.Done();
            });
    }
}
