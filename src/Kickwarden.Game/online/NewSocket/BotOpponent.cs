using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>What the bot is made of when the hub finds nobody: a face among the avatars and a pool of ordinary cards.</summary>
public static class BotOpponent
{
    /// <summary>The bot's id in the opponent record.</summary>
    public const string Id = OpponentData.BotId;

    public const int Level = 1;

    /// <summary>Cards of this overall value or more are too strong for the bot.</summary>
    public const int OverallLimit = 87;

    /// <summary>The owned avatars, then the shop's that the player does not own.</summary>
    public static List<AvatarProfileModel> AvatarPool(
        IEnumerable<AvatarProfileModel> owned, IEnumerable<AvatarProfileModel> shop) =>
        [.. owned, .. shop];

    /// <summary>The player's own cards, then one for each catalogue card not owned, keeping those below the limit.</summary>
    public static List<Card> CardPool(IEnumerable<Card> owned, IEnumerable<CardModel> notOwned) =>
        [.. owned.Concat(notOwned.Select(GameData.CardModelToCard)).Where(card => card.overallValue < OverallLimit)];
}
