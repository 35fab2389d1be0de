using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_MatchMaking
{
    /// <summary>The bot's name when there is no avatar to take one from.</summary>
    public const string BotName = "حریف";

    /// <summary>Fills and stores the bot's record: a face drawn among the avatars there are, and the ordinary cards.</summary>
    public async Task<bool> Bots()
    {
        var data = DataHolder.Instance.GameData;
        var avatars = BotOpponent.AvatarPool(data.GetPurchaseAvatar(), data.GetNotPurchaseAvatar());
        var cards = BotOpponent.CardPool(data.GetCardDatas(), data.GetNotPurchaseCards().Values);
        var avatar = avatars.Count == 0 ? null : avatars[App.Random.Next(avatars.Count)];
        var picture = DefAv;
        if (avatar is not null)
        {
            try
            {
                picture = await avatar.GetLogoOriginal();
            }
            catch (ImageLoadException error)
            {
                App.Log.Warning("The bot's avatar cannot be shown: " + error.Message);
            }
        }

        opponentInfo.opponentID = BotOpponent.Id;
        opponentInfo.opponentName = avatar?.tblAvatar_Title ?? BotName;
        opponentInfo.opponentAvatar = picture;
        opponentInfo.opponentLevel = BotOpponent.Level;
        opponentInfo.opponentCards = cards;
        opponentInfo.opponentIsBot = true;
        data.SetOpponentData(opponentInfo);
        return true;
    }

    /// <summary>
    /// The opponent's picture for its avatar's address: <see cref="DefAv"/> for the default avatar, else the preview of
    /// the last avatar with that full-size address; <see cref="DefAv"/> too when none is known or loaded.
    /// </summary>
    public Sprite? GetAvatarImages(string tblProfile_DefaultAvatar)
    {
        var data = DataHolder.Instance.GameData;
        var known = tblProfile_DefaultAvatar == DefaultAvatarUrl
            ? null
            : data.GetNotPurchaseAvatar().Concat(data.GetPurchaseAvatar())
                .LastOrDefault(avatar => avatar.tblAvatar_URLOriginal == tblProfile_DefaultAvatar)?.logoPreview;
        profileAvatarSprite = known ?? DefAv;
        return profileAvatarSprite;
    }

    /// <summary>The address itself when it names a picture, else the fallback avatar's, by the profile's own rule; nothing calls it.</summary>
    public string checkAvatarUrl(string url) => new ProfileModel().checkAvatarUrl(url);

    private string DefaultAvatarUrl => GameServerAddress.Resolve(App, App.Settings.Get<HubSettings>().DefaultAvatarUrl);
}
