/*
 * Decides hands, rounds and the match from the scores that Move stores. Move calls HandOver and
 * then RoundOver once both players have moved, and the win counts kept between calls decide
 * whether a round or the match ends. Hand and round results carry a copy of the state, because
 * later moves change the original.
 */
using System.Globalization;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room.Referee;

public sealed partial class Server
{
    /// <summary>The higher score takes the hand; a tie counts for both.</summary>
    private void HandOver()
    {
        handNumber++;
        var result = player1Score > player2Score ? PlayerOneId : player1Score < player2Score ? PlayerTwoId : 0;
        // A tie passes both tests, so at 1-1 in hands it makes 2-2 and the round ends tied.
        if (result != PlayerTwoId)
            player1HandsWon++;
        if (result != PlayerOneId)
            player2HandsWon++;
        Send(State.HandResult, new HandResult(result, handNumber, matchStateData!.Copy()));
        Log.ServerLog(string.Format(CultureInfo.InvariantCulture, "Hand result: {0}", result));
        // Move takes two non-null moves as a finished hand; a leftover would end the next hand
        // after one move.
        playerMove1 = playerMove2 = null;
    }

    /// <summary>Ends the round at two hand wins (for both at once, a tied round), then the match at two round wins.</summary>
    private void RoundOver()
    {
        int result;
        if (player1HandsWon == maxHand)
        {
            player1RoundsWon++;
            result = 1;
            if (player2HandsWon == maxHand)
            {
                player2RoundsWon++;
                result = 0;
            }
        }
        else if (player2HandsWon == maxHand)
        {
            player2RoundsWon++;
            result = 2;
        }
        else
            return;

        var state = matchStateData!;
        // Must precede the reset to None, so that Refusal bars this ability from leading again.
        spent.Add(state.selectedAbilityType);
        player1HandsWon = player2HandsWon = handNumber = 0;
        // Round wins of 2-1 give 1, 2-2 gives 0, and -1 plays on.
        var match = player1RoundsWon == maxRound ? (player2RoundsWon == maxRound ? 0 : 1)
            : player2RoundsWon == maxRound ? 2
            : -1;
        if (match >= 0)
        {
            player1RoundsWon = player2RoundsWon = 0;
            Finished = true;
            Send(State.GameResult, new GameResult(match));
            Log.ServerLog(string.Format(CultureInfo.InvariantCulture, "Game result: {0}", match));
            return;
        }

        state.selectedAbilityType = AbilityType.None;
        // The lead alternates by round, whoever won.
        whoStartedRound = Other(whoStartedRound);
        state.whoTurn = whoStartedRound;
        StartRound();
        Send(State.RoundResult, new RoundResult(result, state.Copy(), player1RoundsWon, player2RoundsWon));
        playerMove1 = playerMove2 = null;
        Log.ServerLog(string.Format(CultureInfo.InvariantCulture, "Round result: {0}", result));
    }
}
