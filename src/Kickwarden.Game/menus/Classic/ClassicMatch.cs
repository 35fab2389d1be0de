using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>What the older set hands the match against the bot, which the live road gets from matchmaking.</summary>
public static class ClassicMatch
{
    /// <summary>The four pictures the match screen takes from the arena; false when one cannot be had.</summary>
    public static async Task<bool> LoadArenaPictures(App app, ArenaModel arena)
    {
        try
        {
            await arena.LoadMatchPictures();
            return true;
        }
        catch (ImageLoadException error)
        {
            app.Log.Warning($"Arena {arena.tblKickwardePlanet_ID} has no match pictures: {error.Message}");
            return false;
        }
    }

    /// <summary>The bot as matchmaking makes it when the hub finds nobody: a face among the avatars, ordinary cards.</summary>
    public static async Task<OpponentData> Bot(App app)
    {
        var data = DataHolder.Instance.GameData;
        var avatars = BotOpponent.AvatarPool(data.GetPurchaseAvatar(), data.GetNotPurchaseAvatar());
        var avatar = avatars.Count == 0 ? null : avatars[app.Random.Next(avatars.Count)];
        Sprite? picture = null;
        if (avatar is not null)
        {
            try
            {
                picture = await avatar.GetLogoOriginal();
            }
            catch (ImageLoadException error)
            {
                app.Log.Warning("The bot's avatar cannot be shown: " + error.Message);
            }
        }

        return new OpponentData
        {
            opponentID = BotOpponent.Id,
            opponentName = avatar?.tblAvatar_Title ?? NS_MatchMaking.BotName,
            opponentAvatar = picture,
            opponentLevel = BotOpponent.Level,
            opponentCards = BotOpponent.CardPool(data.GetCardDatas(), data.GetNotPurchaseCards().Values),
            opponentIsBot = true,
        };
    }
}
