namespace Kickwarden.Game.Match;

/// <summary>The side named in a turn message of the room transport.</summary>
public enum Turn
{
    playerOne = 0,
    playerTwo = 1,
}
