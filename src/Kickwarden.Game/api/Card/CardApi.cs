using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.Card;

/// <summary>The owned and shop card lists, and the two ways a card is got. "Perches" is the game's word for purchased.</summary>
public sealed class CardApi(ApiControllerScriptable apiControllerScriptable) : IApi
{
    public const string ListOfPerchesCardlinkUrl = "KickwardeGameCardProfile/List";
    public const string ListOfNotPerchesCardLinkUrl = "KickwardeGameCard/List";
    public const string BuyCardLinkUrl = "KickwardeGameCard/BuyCard";
    public const string BuyCardOnBoarding = "KickwardeGameCard/BuyCard/OnBoarding";

    public ApiControllerScriptable apiControllerScriptable { get; set; } = apiControllerScriptable;

    /// <summary>The cards the player owns, in reply order.</summary>
    public Task<List<CardModel>?> ListOfPerchesCard(int pageSize) =>
        List(nameof(ListOfPerchesCard), ListOfPerchesCardlinkUrl, pageSize);

    /// <summary>The catalogue cards the player does not own, in reply order.</summary>
    public Task<List<CardModel>?> ListOfNotPerchesCard(int pageSize) =>
        List(nameof(ListOfNotPerchesCard), ListOfNotPerchesCardLinkUrl, pageSize);

    /// <summary>Buys the card for its price; the reply "success" means bought.</summary>
    public Task<string?> BuyCard(int id) => Endpoint.CoinChange(this, nameof(BuyCard),
        () => apiControllerScriptable.Post<string>(null, PathSegment.Join(BuyCardLinkUrl, id), null));

    /// <summary>Gives the onboarding card free; the reply "success" means given.</summary>
    public Task<string?> GetFreeCard(int id) => Endpoint.Call(this, nameof(GetFreeCard),
        () => apiControllerScriptable.Post<string>(null, PathSegment.Join(BuyCardOnBoarding, id), null));

    private Task<List<CardModel>?> List(string operation, string path, int pageSize) => Endpoint.Call(this, operation,
        () => apiControllerScriptable.Get<List<CardModel>>(PathSegment.Join(path, pageSize), useProfileID: true));
}
