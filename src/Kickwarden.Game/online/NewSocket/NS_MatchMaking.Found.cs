using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.MatchMaking;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_MatchMaking
{
    /// <summary>Shown when the hub gives no human opponent; the bot plays instead, the entry being paid.</summary>
    public const string ConnectionMessage = "ارتباط سرور امکان پذیر نیست";

    public const float ToastSeconds = 3;

    /// <summary>The opponent shows this long before the arena's pictures are made ready.</summary>
    public const int FoundPauseMs = 800;

    /// <summary>The found screen stays this long before the match scene loads.</summary>
    public const int BeforeLoadMs = 2000;

    // The screen's exit over the match scene, step by step.
    public const int TextsOffMs = 400;
    public const int SidesAwayMs = 400;
    public const int MusicMs = 1000;
    public const int LastStepMs = 200;

    /// <summary>The bot comes: it is shown, then the bot match loads and the hub client goes.</summary>
    public async Task<bool> FoundBot()
    {
        await Bots();
        ShowOpponent(opponentInfo.opponentAvatar, opponentInfo.opponentName ?? "", opponentInfo.opponentLevel);
        await Delay(FoundPauseMs);
        await GetArenaInfo(CurrentSelectedArenaId);
        await Delay(BeforeLoadMs);
        var view = MatchMakingView;
        await LeaveFor(DataAndSettings.Instance.MainGameSceneName);
        view.DestroyThis();
        // The bot needs no hub.
        matchmaking.Instance?.Node.Destroy();
        return true;
    }

    /// <summary>The hub cannot give a human opponent: the toast says so, and the bot plays, the entry being paid.</summary>
    public Task<bool> FoundNobody()
    {
        ToastCanvas.Instance?.ShowToast(ConnectionMessage, ToastSeconds, true);
        return FoundBot();
    }

    /// <summary>
    /// A human opponent: shown, then the online match loads, the hand is sent and the match loads again over it. The hub
    /// client stays, for the room.
    /// </summary>
    public async Task<bool> FoundPlayer(string name, int level, string avatarurl)
    {
        var avatar = GetAvatarImages(avatarurl);
        ShowOpponent(avatar, name, level);
        await Delay(FoundPauseMs);
        await GetArenaInfo(CurrentSelectedArenaId);
        await Delay(BeforeLoadMs);
        var view = MatchMakingView;
        var scene = DataAndSettings.Instance.MultiPlayerSceneName;
        await LeaveFor(scene);
        matchmaking.Instance?.OnlineMatch?.SendMyCards().Forget();
        view.NextScene(scene);
        view.DestroyThis();
        return true;
    }

    /// <summary>
    /// Makes the arena's pitch pictures ready, so the match shows them at once; one that cannot be had is left for the
    /// match to try again.
    /// </summary>
    public async Task<bool> GetArenaInfo(int arenaID)
    {
        await ArenaPitch.MakeReady(App, arenaID);
        return true;
    }

    private void ShowOpponent(Sprite? avatar, string name, int level)
    {
        MatchMakingView.ClientDataUpdate(avatar, name, level);
        MatchMakingView.AnimationOpponentFinding(false);
        MatchMakingView.StopSpinSound();
        MatchMakingView.AnimationOpponentFound();
    }

    /// <summary>
    /// Loads the match scene under the screen, which stays and then leaves over it. This driver goes with the
    /// matchmaking scene, so the exit's waits belong to the screen.
    /// </summary>
    private async Task LeaveFor(string scene)
    {
        var view = MatchMakingView;
        var timers = App.Timers;
        view.NextScene(scene);
        await Wait(timers, view, TextsOffMs);
        view.DisableTexts();
        await Wait(timers, view, SidesAwayMs);
        view.SidesGoAway();
        await Wait(timers, view, MusicMs);
        view.BackgroundSound();
        await Wait(timers, view, LastStepMs);
    }

    private static Task Wait(Timers timers, Engine.Scenes.Component view, int milliseconds) =>
        timers.Wait(milliseconds / 1000.0, view.Node);
}
