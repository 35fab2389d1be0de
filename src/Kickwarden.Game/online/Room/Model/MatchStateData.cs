using Kickwarden.Game.Match;

namespace Kickwarden.Game.Online.Room.Model;

/// <summary>The state of play the referee sends with each decision.</summary>
public sealed class MatchStateData
{
    /// <summary>The round's ability; None until the round's first card names one.</summary>
    public AbilityType selectedAbilityType;

    /// <summary>The room player, 1 or 2, whose move the referee expects next.</summary>
    public int whoTurn;

    public MatchStateData() { }

    public MatchStateData(AbilityType selectedAbilityType, int whoTurn)
    {
        this.selectedAbilityType = selectedAbilityType;
        this.whoTurn = whoTurn;
    }

    public MatchStateData Copy() => new(selectedAbilityType, whoTurn);
}
