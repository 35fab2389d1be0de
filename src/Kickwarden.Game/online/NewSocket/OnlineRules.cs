using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The rules both phones of an online match apply to the same moves, so that each reaches the mirror of the other's
/// decision: the value a move scores, when a round ends, which opponent moves count, and the time-out's ability.
/// </summary>
public static class OnlineRules
{
    /// <summary>The catalogue value of the card for the ability; a move under no ability scores 0.</summary>
    public static int Score(CardModel card, AbilityType ability) => ability switch
    {
        AbilityType.Attack => card.tblKickwardeGameCard_Attak,
        AbilityType.Defence => card.tblKickwardeGameCard_Defence,
        AbilityType.Skill => card.tblKickwardeGameCard_Speed,
        AbilityType.Overall => card.tblKickwardeGameCard_Overall,
        _ => 0,
    };

    /// <summary>
    /// The round's winner after a hand, from the hands played and won (a drawn hand counts for both), or none while
    /// it goes on. After two hands it ends only when one side took both outright; after three the more hands won.
    /// </summary>
    public static Result? RoundWinner(int handNumber, int playerHandsWon, int opponentHandsWon) => handNumber switch
    {
        < 2 => null,
        2 when playerHandsWon == 0 => Result.Lose,
        2 when opponentHandsWon == 0 => Result.Win,
        2 => null,
        _ => Match.GamePlay.MatchRules.Compare(playerHandsWon, opponentHandsWon),
    };

    /// <summary>
    /// Why an opponent's move cannot count, or null when it does: it must come on the opponent's turn, before its
    /// second move of the hand, with a card of its dealt hand not yet played this round, under the round's ability,
    /// or, leading a round, under an ability not yet spent. A lead under no ability is taken, as a peer may send one.
    /// </summary>
    public static string? Refusal(PlayerMove move, OpponentState state)
    {
        if (!state.OnTurn)
            return "it came out of turn";
        if (!state.Hand.Contains(move.id))
            return $"card {move.id} is not in the opponent's hand";
        if (state.PlayedThisRound.Contains(move.id))
            return $"card {move.id} was played already this round";
        if (!Enum.IsDefined(move.abilityType))
            return $"it names no ability ({(int)move.abilityType})";
        if (state.RoundAbility != AbilityType.None)
            return move.abilityType == state.RoundAbility ? null : $"the round is played with {state.RoundAbility}";
        return move.abilityType == AbilityType.None || state.Available(move.abilityType)
            ? null
            : $"{move.abilityType} is spent";
    }

    /// <summary>
    /// The ability the time-out leads a round with: one of the real abilities not yet spent, in the map's order, or
    /// None when every one is spent.
    /// </summary>
    public static AbilityType TimeOutAbility(IReadOnlyDictionary<AbilityType, bool> available, Random random)
    {
        var left = available.Where(entry => entry.Value && entry.Key != AbilityType.None).Select(entry => entry.Key).ToList();
        return left.Count == 0 ? AbilityType.None : left[random.Next(left.Count)];
    }

    /// <summary>A new match's abilities, all available, in the order the time-out draws from.</summary>
    public static Dictionary<AbilityType, bool> FreshAbilities() => new()
    {
        [AbilityType.None] = true,
        [AbilityType.Attack] = true,
        [AbilityType.Defence] = true,
        [AbilityType.Skill] = true,
        [AbilityType.Overall] = true,
    };
}

/// <summary>What a phone knows of the opponent when a move of its arrives.</summary>
public sealed record OpponentState(
    bool OnTurn,
    IReadOnlySet<int> Hand,
    IReadOnlySet<int> PlayedThisRound,
    AbilityType RoundAbility,
    Func<AbilityType, bool> Available);
