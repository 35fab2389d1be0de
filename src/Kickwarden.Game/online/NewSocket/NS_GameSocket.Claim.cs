using Kickwarden.Game.Match;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    /// <summary>The hub took the player's claim to the match; what the room sends after it counts for nothing.</summary>
    private bool claimTaken;

    /// <summary>The opponent's claim to the match has come; nothing of the player's own that the hub takes after it counts.</summary>
    private bool claimHeard;

    /// <summary>Neither side has claimed the match: moves, returns and the match's own decision still count.</summary>
    private bool Unclaimed => !claimTaken && !claimHeard;

    /// <summary>The match is decided, on moves the hub has all taken.</summary>
    private bool DecisionStands => decided is not null && unsent.Count == 0;

    /// <summary>
    /// The opponent stayed away past its countdown: the player claims the match through the room. Both phones see the
    /// room's messages in the hub's order, so the claim is won only once the hub has taken it and all that reached the
    /// room before it has been applied: a forfeit, the opponent's own claim or the move that decides the match come
    /// first. A claim that does not go leaves the player counted away instead.
    /// </summary>
    private async Task ClaimTheMatch()
    {
        // A decided match ends with its own result, in its own time.
        if (decided is not null || !Unclaimed)
            return;
        if (!await Send(Data.ClaimPhase, "", keepOnFailure: false) || finishing)
            return;
        // The hub's answer comes on another path than its calls: one sent just before it may still be on its way here.
        await NextFrame();
        claimTaken = true;
        await WaitUntil(() => finishing || (!pumping && inbox.Count == 0));
        if (!finishing && decided is null)
            await GameIsFinished(Result.Win, MatchEnding.OpponentAway);
    }

    /// <summary>The opponent claimed the match: the player is counted out, unless the match was decided before the claim came.</summary>
    private async Task OpponentClaimed()
    {
        if (DecisionStands)
        {
            App.Log.Info("The opponent's claim came after the match was decided; the decision stands.");
            return;
        }

        await GameIsFinished(Result.Lose, MatchEnding.Conceded);
    }
}
