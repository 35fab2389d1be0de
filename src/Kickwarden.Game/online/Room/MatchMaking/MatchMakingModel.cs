using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Online.Room.MatchMaking;

/// <summary>
/// Finds the opponent of the room path: a human through the room search, or the bot when the search ends without one,
/// after a first match that follows the tutorial, with a VPN, with the developer's bot switch, or after 13 s.
/// </summary>
public sealed partial class MatchMakingModel
{
    public const double BotFallbackSeconds = 13;
    public const double TutorialBotSeconds = 10;
    public const double VpnBotSeconds = 5;

    private readonly App app = App.Current;

    public ProfileModel? playerInfo { get; private set; }
    public OpponentData opponentInfo { get; } = new();
    public bool matchmakingDone { get; private set; }

    public void FetchPlayerData() => playerInfo = DataHolder.Instance.GameData.GetPlayerProfileData();

    /// <summary>The search; completes with the opponent record once one is ready.</summary>
    public async Task<OpponentData> FetchOpponentData()
    {
        if (app.Preferences.GetInt(SplashCanvas.FirstMatchAfterTutorialKey) == 1)
        {
            FindBot();
            await app.Timers.Wait(TutorialBotSeconds);
        }
        if (RoomPathHooks.Of(app).VpnDetected?.Invoke() == true)
        {
            FindBot();
            await app.Timers.Wait(VpnBotSeconds);
        }
        else if (DataAndSettings.Instance.bot)
            FindBot();
        else
            StartRoomSearch();

        Cdown().Forget();
        await app.Timers.WaitUntil(() => matchmakingDone);
        return opponentInfo;
    }

    /// <summary>After 13 s without an opponent, the bot.</summary>
    public async Task Cdown()
    {
        await app.Timers.Wait(BotFallbackSeconds);
        if (!matchmakingDone)
            FindBot();
    }

    public void FindBot() => BotThenDone().Forget();

    /// <summary>Fills and stores the bot's record as the hub's matchmaking does: a face among the avatars, the ordinary cards.</summary>
    public async Task<bool> Bots()
    {
        var data = DataHolder.Instance.GameData;
        var avatars = BotOpponent.AvatarPool(data.GetPurchaseAvatar(), data.GetNotPurchaseAvatar());
        var avatar = avatars.Count == 0 ? null : avatars[app.Random.Next(avatars.Count)];
        opponentInfo.opponentID = BotOpponent.Id;
        opponentInfo.opponentName = avatar?.tblAvatar_Title ?? NS_MatchMaking.BotName;
        opponentInfo.opponentLevel = BotOpponent.Level;
        opponentInfo.opponentCards = BotOpponent.CardPool(data.GetCardDatas(), data.GetNotPurchaseCards().Values);
        opponentInfo.opponentIsBot = true;
        if (avatar is not null)
        {
            try
            {
                opponentInfo.opponentAvatar = await avatar.GetLogoOriginal();
            }
            catch (ImageLoadException error)
            {
                app.Log.Warning("The bot's avatar cannot be shown: " + error.Message);
            }
        }
        data.SetOpponentData(opponentInfo);
        return true;
    }

    private async Task BotThenDone()
    {
        await Bots();
        matchmakingDone = true;
    }

    private void StartRoomSearch()
    {
        var handler = SocketHandler.Instance is { Node.IsDestroyed: false } live ? live : NewSocketHandler();
        handler.Init();
        var finder = handler.findMatch!;
        finder.OnClientConnect += OnClientConnect;
        finder.OnOpponentNotFound += OnOpponentNotFound;
        finder.OnSocketClose += FindMatchOnOnSocketClose;
    }

    private SocketHandler NewSocketHandler()
    {
        var handler = new SocketHandler();
        app.Scenes.Active.Add(new Node("SocketHandler").With(handler));
        return handler;
    }
}
