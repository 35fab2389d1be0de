using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    /// <summary>Game messages whose send failed, oldest first; they go again, in order, after the rejoin.</summary>
    private readonly Queue<(int Phase, string Body)> unsent = new();

    /// <summary>The player's own connection to the room is lost.</summary>
    private bool ownAway;

    /// <summary>The opponent has left the room, or has fallen silent, and is not back.</summary>
    private bool opponentAway;

    /// <summary>
    /// Sends one game message behind any still unsent. One that fails waits for the rejoin, which it asks for: the
    /// player counts as away meanwhile.
    /// </summary>
    private async Task<bool> Send(int phase, string body, bool keepOnFailure = true)
    {
        if (Hub is not { } hub)
            return false;
        if (unsent.Count == 0 && await hub._SendMsg(phase, body))
            return true;
        if (keepOnFailure)
            unsent.Enqueue((phase, body));
        if (!finishing)
            hub.RoomLost();
        return false;
    }

    /// <summary>
    /// The player has left the room. Before the opponent is known there is no match to be away from: the search and
    /// the found screen go on, and the room is joined after them.
    /// </summary>
    public void PlayerDisconnected()
    {
        if (finishing || ownAway || !opponentKnown)
            return;
        ownAway = true;
        StopTimer();
        TimeOutCountDown();
    }

    /// <summary>Shows the away panel and starts the own-away countdown.</summary>
    public void TimeOutCountDown()
    {
        StopTimer();
        if (TakeViews())
            playerView!.DixPanel.SetActive(true);
        StartTimer(AwaySeconds, Countdown.OwnAway);
    }

    /// <summary>
    /// Back in the room: what failed to go is sent first; only then does the match go on, with a fresh turn, or a fresh
    /// countdown of an opponent still away.
    /// </summary>
    public void PlayerConnected()
    {
        // The hub's answer to the join tells again of an opponent who is away; until then it counts as here.
        if (ownAway && opponentAway && !finishing)
        {
            opponentAway = false;
            OnOpponentConnection(true);
        }

        Resume().Forget();
    }

    private async Task Resume()
    {
        while (!finishing && unsent.TryPeek(out var message))
        {
            if (Hub is not { } hub || !await hub._SendMsg(message.Phase, message.Body))
            {
                Hub?.RoomLost();
                return;
            }

            // The opponent's claim came first: what goes now counts for nothing, and the match is conceded.
            if (!Unclaimed)
                return;
            unsent.Dequeue();
        }

        if (!ownAway || finishing)
            return;
        ownAway = false;
        if (TakeViews())
            playerView!.DixPanel.SetActive(false);
        RestartWaiting();
    }

    public void OpponentDisconnected()
    {
        if (finishing)
            return;
        opponentAway = true;
        OnOpponentConnection(false);
        // While the player is away too, the own countdown runs: the player cannot win while out of the room.
        if (!ownAway)
            StartTimer(AwaySeconds, Countdown.OpponentAway);
    }

    public void OpponentConnected()
    {
        if (finishing)
            return;
        OpponentBack();
    }

    public void OnOpponentConnection(bool Connect)
    {
        App.Log.Info("OnOpponentConnection " + Connect);
        if (TakeViews())
            opponentView!.OnOpponentConnection(Connect);
    }

    /// <summary>The opponent's hand never came, or it stayed silent well past its turn: it counts as away.</summary>
    private void OpponentGone()
    {
        App.Log.Info("The opponent has gone quiet.");
        OpponentDisconnected();
    }

    /// <summary>The opponent is back: the banner goes, and a fresh turn countdown starts, whoever's turn it is.</summary>
    private void OpponentBack()
    {
        opponentAway = false;
        OnOpponentConnection(true);
        if (!ownAway)
            RestartWaiting();
    }

    /// <summary>
    /// After a return: a fresh countdown of an opponent still away, else a fresh turn countdown, whoever's turn it is;
    /// before the deal, a fresh wait for the hand; while a display runs, none, as its end gives the next turn.
    /// </summary>
    private void RestartWaiting()
    {
        StopTimer();
        if (opponentAway)
            StartTimer(AwaySeconds, Countdown.OpponentAway);
        else if (dealt && !displaying)
            StartTimer(TurnSeconds, Countdown.Turn);
        else if (!handReceived && opponentKnown)
            StartTimer(HandWaitSeconds, Countdown.HandWait);
    }
}
