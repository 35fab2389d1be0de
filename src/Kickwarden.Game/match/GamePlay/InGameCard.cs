using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Match.GamePlay;

/// <summary>A card taking part in a match, one object per card for the whole match, with one use flag per ability.</summary>
public sealed class InGameCard
{
    public Card card;

    /// <summary>The card's position in its side's full match list; rewritten at every deal.</summary>
    public int rootIndex;

    public bool attackUse;
    public bool defenceUse;
    public bool skillUse;
    public bool overallUse;

    /// <summary>The tile that shows the card in the player's hand; set at every deal, player cards only.</summary>
    public CardItem? cardItem;

    public InGameCard(Card card)
    {
        this.card = card;
        attackUse = defenceUse = skillUse = overallUse = true;
    }

    /// <summary>Whether the card may still be played with the ability.</summary>
    public bool CanUse(AbilityType ability) => ability switch
    {
        AbilityType.Attack => attackUse,
        AbilityType.Defence => defenceUse,
        AbilityType.Skill => skillUse,
        AbilityType.Overall => overallUse,
        _ => false,
    };

    /// <summary>Clears the use flag of the ability a play was made with.</summary>
    public void Use(AbilityType ability)
    {
        switch (ability)
        {
            case AbilityType.Attack: attackUse = false; break;
            case AbilityType.Defence: defenceUse = false; break;
            case AbilityType.Skill: skillUse = false; break;
            case AbilityType.Overall: overallUse = false; break;
        }
    }
}
