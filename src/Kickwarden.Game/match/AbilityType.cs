namespace Kickwarden.Game.Match;

/// <summary>The card value a play is made with. The names double as the texts the screen and the bot pass around.</summary>
public enum AbilityType
{
    Attack = 0,
    Defence = 1,
    Skill = 2,
    Overall = 3,
    None = 4,
}
