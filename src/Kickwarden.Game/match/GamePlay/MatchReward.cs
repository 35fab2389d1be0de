using Kickwarden.Game.Api.Kickwarden.Model;

namespace Kickwarden.Game.Match.GamePlay;

/// <summary>What a match adds to the player's profile: coins, cups, XP and one win or loss.</summary>
public readonly record struct MatchReward(int Coins, int Cups, int Xp, int Wins, int Losses)
{
    /// <summary>Nothing credited.</summary>
    public static MatchReward None => default;

    /// <summary>
    /// The reward table. A win pays the arena's winner cups, and in a paid match its winner coins and XP too;
    /// a paid draw pays half the winner coins, rounded down; a paid draw or loss pays one XP for each hand the
    /// player won in the last round. A free match pays no coins and no XP.
    /// </summary>
    public static MatchReward For(Result result, ArenaModel arena, bool freeGame, int lastRoundHandWins) => (result, freeGame) switch
    {
        (Result.Win, true) => new(0, arena.tblKickwardePlanet_WinnerCupUP, 0, 1, 0),
        (Result.Win, false) => new(arena.tblKickwardePlanet_WinnerCoinUP, arena.tblKickwardePlanet_WinnerCupUP,
            arena.tblKickwardePlanet_XPForWinner, 1, 0),
        (Result.Lose, true) => new(0, 0, 0, 0, 1),
        (Result.Lose, false) => new(0, 0, lastRoundHandWins, 0, 1),
        (Result.Draw, true) => None,
        (Result.Draw, false) => new(arena.tblKickwardePlanet_WinnerCoinUP / 2, 0, lastRoundHandWins, 0, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, "Not a match result."),
    };
}
