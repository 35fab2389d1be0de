namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The kinds of game message; the envelope carries the name, never the number.</summary>
public enum State
{
    PlayerInitializationData = 0,
    PlayerMove = 1,
    PlayerMoveResult = 2,
    HandResult = 3,
    RoundResult = 4,
    MatchStart = 5,

    /// <summary>Known, never sent.</summary>
    ChangeTurn = 6,

    /// <summary>Known, never sent.</summary>
    RoundOver = 7,
    GameResult = 8,
}
