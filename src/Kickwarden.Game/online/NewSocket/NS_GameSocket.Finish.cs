using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    /// <summary>The match's end has begun; it runs once, and nothing of the match follows it.</summary>
    private bool finishing;

    private Node? resultPopup;

    /// <summary>
    /// Ends the match once: posts the reward of the result (of the decided result, once the last round is decided),
    /// refreshes the store, opens the result popup, leaves the room and removes the hub client. A reward the server
    /// did not take is shown as none, under the error toast. False for every later call.
    /// </summary>
    public Task<bool> GameIsFinished(Result result) => GameIsFinished(result, MatchEnding.Played);

    private async Task<bool> GameIsFinished(Result result, MatchEnding ending)
    {
        if (finishing)
            return false;
        finishing = true;
        if (DecisionStands)
            (result, ending) = (decided!.Value, MatchEnding.Played);
        StopTimer();
        LockScreen();
        GameFinished = true;
        var credited = await MatchCredit.Post(App, profileApi!, result, WinTurn);
        Outcome = (result, credited, ending);
        App.Log.Info($"The online match ended: {result}, {ending}.");
        // The way back to the menu may have gone already, with the leave panel.
        if (TakeViews())
        {
            resultPopup?.SetActive(true);
            playerView!.resultPanel.ShowResult(result, credited);
        }

        var hub = Hub;
        hub?.leaveroom().Forget();
        hub?.Node.Destroy();
        return true;
    }

    /// <summary>Nothing of the match may be pressed once it ends.</summary>
    private void LockScreen()
    {
        if (playerView is not { Node.IsDestroyed: false } view)
            return;
        view.DeSelectableAllCards();
        view.Ability_DisableAllAbilities(false);
        view.CloseShoot();
        view.DixPanel.SetActive(false);
    }

    /// <summary>The player gives up: the forfeit goes to the room, and the match ends as a loss.</summary>
    public async Task IleftGame()
    {
        if (finishing || claimTaken)
            return;
        await Send(Data.ForfeitPhase, "", keepOnFailure: false);
        await GameIsFinished(Result.Lose, MatchEnding.Forfeit);
    }

    /// <summary>The opponent gave up: a win.</summary>
    public Task OpponentLeftGame() => GameIsFinished(Result.Win, MatchEnding.OpponentForfeit);
}
