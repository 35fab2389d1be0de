using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Match.GamePlay.Interfaces;

/// <summary>The shared match HUD.</summary>
public interface IOverallGameView
{
    /// <summary>Writes both rounds-won counters, with a punch of the HUD.</summary>
    Sequence SetWinRound(int playerRound, int opponentRound);

    /// <summary>Colours hand icon number <paramref name="CurentRound"/> (1 to 3) by the hand's result.</summary>
    void SetHandsResult(Result result, int CurentRound);

    /// <summary>Writes the turn banner text, with a punch of its badge.</summary>
    Sequence ShowBarbari(string Text);

    /// <summary>Plays the round-result popup; the caller does not wait for it.</summary>
    void ShowTost(Result rs);

    /// <summary>Clears the three hand icons for a new round.</summary>
    void ClearHandsResult();

    /// <summary>Does nothing.</summary>
    void PlayGoalOrMissSounds(Result result);

    /// <summary>Writes the general turn timer.</summary>
    void UpdateTimer(string timerText, bool isActive);

    /// <summary>Shows the arena's pictures.</summary>
    void SetArenaData(int arenaID);
}
