using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room.Referee;

public sealed partial class Server
{
    // The cards each player may still lay this round: the whole hand again at each round's start.
    private readonly Dictionary<int, List<int>> inHand = [];
    private readonly HashSet<AbilityType> spent = [];

    /// <summary>Moves taken so far in this match.</summary>
    public int AcceptedMoves { get; private set; }

    /// <summary>Abilities already played as a round's ability; none may lead a round again.</summary>
    public IReadOnlySet<AbilityType> Spent => spent;

    /// <summary>Takes a move of player <paramref name="p"/> when it is that player's turn and the move is fair.</summary>
    private void Move(int p, PlayerMove move)
    {
        if (Finished || matchStateData is not { } state || p != state.whoTurn)
        {
            Log.ServerError("It is not player turn : " + p);
            return;
        }
        if (Refusal(p, move, state) is { } reason)
        {
            Log.ServerError(reason);
            return;
        }
        if (!cardModel.TryGetValue(move.id, out var card))
        {
            Log.ServerError("Card is not in the catalogue : " + move.id);
            return;
        }

        inHand[p].Remove(move.id);
        AcceptedMoves++;
        var score = Score(card, move.abilityType);
        if (p == PlayerTwoId)
        {
            playerMove2 = move;
            player2Score = score;
            Log.ServerLog(string.Format(System.Globalization.CultureInfo.InvariantCulture, "PlayerTwo score: {0}", score));
        }
        else
        {
            playerMove1 = move;
            player1Score = score;
            Log.ServerLog(string.Format(System.Globalization.CultureInfo.InvariantCulture, "PlayerOne score: {0}", score));
        }

        var handDone = playerMove1 is not null && playerMove2 is not null;
        if (!handDone)
            state.whoTurn = Other(state.whoTurn);
        state.selectedAbilityType = move.abilityType;
        Send(State.PlayerMoveResult, new PlayerMoveResult(p, move.id, state.Copy()));
        if (handDone)
        {
            HandOver();
            RoundOver();
        }
    }

    /// <summary>
    /// Why a move cannot be taken, or null: the card must be one the player still holds this round, and the ability
    /// the round's own, or, leading a round, a real ability not yet spent.
    /// </summary>
    public string? Refusal(int p, PlayerMove move, MatchStateData state)
    {
        if (!inHand.TryGetValue(p, out var cards) || !cards.Contains(move.id))
            return "Card is not in the player's hand this round : " + move.id;
        if (state.selectedAbilityType == AbilityType.None)
            return Abilities.All.Contains(move.abilityType) && !spent.Contains(move.abilityType)
                ? null
                : "The ability cannot lead this round : " + move.abilityType;
        return move.abilityType == state.selectedAbilityType ? null : "The ability is not the round's : " + move.abilityType;
    }

    /// <summary>The card's catalogue value for the ability; None scores 0.</summary>
    public static int Score(CardModel card, AbilityType ability) => ability switch
    {
        AbilityType.Attack => card.tblKickwardeGameCard_Attak,
        AbilityType.Defence => card.tblKickwardeGameCard_Defence,
        AbilityType.Skill => card.tblKickwardeGameCard_Speed,
        AbilityType.Overall => card.tblKickwardeGameCard_Overall,
        _ => 0,
    };

    /// <summary>Both players hold their whole hands again.</summary>
    private void StartRound()
    {
        foreach (var (player, init) in initialBy)
            inHand[player] = [.. init.playerCards];
    }

    private static int Other(int player) => player == PlayerOneId ? PlayerTwoId : PlayerOneId;
}
