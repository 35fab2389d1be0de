namespace Kickwarden.Game.Match.Manager;

/// <summary>The two sides of a bot match.</summary>
public enum Turn
{
    /// <summary>The user.</summary>
    playerOne = 0,

    /// <summary>The bot.</summary>
    playerTwo = 1,
}
