using Kickwarden.Engine;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Online.MatchMaking;
using Kickwarden.Game.Online.MatchMaking.View;

namespace Kickwarden.Game.Online.Room.MatchMaking;

/// <summary>Drives the matchmaking screen through the room path's search, then loads the match it found.</summary>
public sealed class MatchMakingPresenter(IMatchMakingView _matchmakingView, MatchMakingModel _matchMakingModel)
{
    public const double SearchShownSeconds = 3;
    public const double FoundSeconds = 0.8;
    public const double SidesAwaySeconds = 2, BackgroundSoundSeconds = 1, DestroySeconds = 0.2;

    private readonly App app = App.Current;

    public bool FoundPlayer { get; private set; }
    public IMatchMakingView matchmakingView { get; } = _matchmakingView;
    public MatchMakingModel matchMakingModel { get; } = _matchMakingModel;

    /// <summary>Ends at once: no menu path leads to the room path's screen.</summary>
    public Task MatchMakingInit() => Task.CompletedTask;

    public async Task<bool> SetPlayerData()
    {
        matchMakingModel.FetchPlayerData();
        var profile = matchMakingModel.playerInfo ?? throw new InvalidOperationException("No profile is stored.");
        var avatar = await profile.GetAvatarImages();
        matchmakingView.PlayersDataUpdate(avatar, profile.tblProfile_ProfileName ?? "", profile.tblProfile_Level);
        return true;
    }

    public Task Machmaking() => FindPlayer();

    /// <summary>The matchmaking tutorial, when the room path searches for the first match after the tutorial.</summary>
    public static Task FirstMatchTips(App app) =>
        app.Preferences.GetInt(SplashCanvas.FirstMatchAfterTutorialKey) == 1
        && RoomPathHooks.Of(app).RunMatchmakingTutorial is { } tutorial
            ? tutorial()
            : Task.CompletedTask;

    /// <summary>The search shown, then the found sequence.</summary>
    public async Task FindPlayer()
    {
        await FirstMatchTips(app);
        matchmakingView.AnimationOpponentFinding(true);
        await app.Timers.Wait(SearchShownSeconds);
        FoundPlayer = true;
        await app.Timers.WaitUntil(() => FoundPlayer);
        await FoundedPlayer();
    }

    /// <summary>Shows the opponent, loads its match (the bot's or the online one), then plays the screen's exit over it.</summary>
    public async Task FoundedPlayer()
    {
        await SetOpponentData();
        matchmakingView.AnimationOpponentFinding(false);
        matchmakingView.StopSpinSound();
        matchmakingView.AnimationOpponentFound();
        await app.Timers.Wait(FoundSeconds);
        var settings = DataAndSettings.Instance;
        matchmakingView.NextScene(matchMakingModel.opponentInfo.opponentIsBot ? settings.MainGameSceneName : settings.MultiPlayerSceneName);
        if (DataHolder.Instance.GameData.GetSelectedArena() is { } arena)
            await GetArenaInfo(arena.tblKickwardePlanet_ID);
        await app.Timers.Wait(SidesAwaySeconds);
        matchmakingView.SidesGoAway();
        await app.Timers.Wait(BackgroundSoundSeconds);
        matchmakingView.BackgroundSound();
        await app.Timers.Wait(DestroySeconds);
        matchmakingView.DestroyThis();
    }

    public async Task<bool> SetOpponentData()
    {
        var opponent = await matchMakingModel.FetchOpponentData();
        matchmakingView.ClientDataUpdate(opponent.opponentAvatar, opponent.opponentName ?? "",
            opponent.opponentIsBot ? 1 : opponent.opponentLevel);
        return true;
    }

    /// <summary>Loads the arena's pitch pictures into its record, so the match screen finds them.</summary>
    public async Task<bool> GetArenaInfo(int arenaID)
    {
        await ArenaPitch.MakeReady(app, arenaID);
        return true;
    }
}
