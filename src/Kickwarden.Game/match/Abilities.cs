using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Match;

/// <summary>The four real abilities, their card values and their texts.</summary>
public static class Abilities
{
    /// <summary>Attack, Defence, Skill and Overall, in the order of every ability list.</summary>
    public static IReadOnlyList<AbilityType> All { get; } =
        [AbilityType.Attack, AbilityType.Defence, AbilityType.Skill, AbilityType.Overall];

    /// <summary>The card's value for the ability; None has no value.</summary>
    public static int ValueOf(this Card card, AbilityType ability) => ability switch
    {
        AbilityType.Attack => card.attackValue,
        AbilityType.Defence => card.defenceValue,
        AbilityType.Skill => card.skillValue,
        AbilityType.Overall => card.overallValue,
        _ => throw new ArgumentOutOfRangeException(nameof(ability), ability, "No card value belongs to this ability."),
    };

    /// <summary>Turns an ability's text ("Attack", "Defence", "Skill", "Overall") back into the ability; anything else is None.</summary>
    public static AbilityType Parse(string? text) =>
        All.FirstOrDefault(ability => ability.ToString() == text, AbilityType.None);
}
