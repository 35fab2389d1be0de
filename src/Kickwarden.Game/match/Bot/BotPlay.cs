namespace Kickwarden.Game.Match.Bot;

/// <summary>A play the bot chose: the card's position in its hand, the ability and the card's value for it.</summary>
public readonly record struct BotPlay(int Index, AbilityType Ability, int Value);
