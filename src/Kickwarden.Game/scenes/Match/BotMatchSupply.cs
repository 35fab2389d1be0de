using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>
/// What the menus and matchmaking hand a match against the bot, supplied when the match scene opens without them:
/// a hand of three cards, the first arena and a bot opponent.
/// </summary>
public static class BotMatchSupply
{
    public const int HandSize = 3;
    public const int FirstArenaId = 1;
    public const int BotLevel = 1;

    /// <summary>The bot takes the title and picture of one of this many avatars, the player's own first.</summary>
    public const int AvatarChoices = 10;

    /// <summary>
    /// Fills in the hand, arena and opponent when no hand is chosen. The hand is the player's own cards, topped up
    /// from the catalogue for a player who owns fewer than three. The bot's picture arrives later and is shown on
    /// <paramref name="botAvatar"/>.
    /// </summary>
    public static void SupplyIfMissing(App app, Image botAvatar)
    {
        if (!SupplyHandAndArenaIfMissing(app))
            return;
        var data = DataHolder.Instance.GameData;
        var avatars = data.GetPurchaseAvatar().Concat(data.GetNotPurchaseAvatar()).Take(AvatarChoices).ToList();
        var face = avatars.Count > 0 ? avatars[app.Random.Next(avatars.Count)] : null;
        var bot = new OpponentData
        {
            opponentID = OpponentData.BotId,
            opponentName = face?.tblAvatar_Title ?? "",
            opponentLevel = BotLevel,
            opponentCards = BotHand.Candidates(data.GetCardDatas(), data.GetNotPurchaseCards().Values),
            opponentIsBot = true,
        };
        data.SetOpponentData(bot);
        if (face is not null)
            ShowBotPicture(app, face, bot, botAvatar).Forget();
    }

    /// <summary>
    /// Fills in the hand and the arena when no hand is chosen, as for a match scene opened directly: true when it did.
    /// The hand is the player's own cards, topped up from the catalogue for a player who owns fewer than three.
    /// </summary>
    public static bool SupplyHandAndArenaIfMissing(App app)
    {
        var data = DataHolder.Instance.GameData;
        if (data.GetCurrentPlayerCard().Count > 0)
            return false;
        var catalogue = data.GetNotPurchaseCards().Values.Select(GameData.CardModelToCard);
        data.SetCurrentPlayerCard(data.GetCardDatas().Concat(catalogue).Take(HandSize));

        var arena = data.GetArenaData().Find(candidate => candidate.tblKickwardePlanet_ID == FirstArenaId)
                    ?? data.GetArenaData().FirstOrDefault();
        data.SetSelectedArena(arena);
        app.Preferences.SetInt(GameManager.FreeGameKey, arena?.tblKickwardePlanet_JoinCostCoin == 0 ? 1 : 0);
        return true;
    }

    private static async Task ShowBotPicture(App app, AvatarProfileModel face, OpponentData bot, Image botAvatar)
    {
        try
        {
            bot.opponentAvatar = await face.GetLogoOriginal();
            botAvatar.Sprite = bot.opponentAvatar;
        }
        catch (ImageLoadException error)
        {
            app.Log.Warning(error.Message);
        }
    }
}
