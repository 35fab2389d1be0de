namespace Kickwarden.Game.Match;

/// <summary>The outcome of a hand, a round or a match, always seen from the local player.</summary>
public enum Result
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}
