using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room;

/// <summary>A room player's side: it sends the hand and the moves, and raises the referee's decisions as events.</summary>
public interface IClient
{
    void SendPlayerInitializationData(PlayerInitializationData init);

    void SendPlayerMove(PlayerMove playerMove);

    event Action<MatchStart>? OnMatchStart;

    /// <summary>The last match start received; null before.</summary>
    MatchStart? MatchStart { get; set; }

    /// <summary>This player's number in the room, 1 or 2.</summary>
    int playerId { get; set; }

    event Action<PlayerMoveResult>? OnPlayerMoveResult;
    event Action<HandResult>? OnHandResult;
    event Action<RoundResult>? OnRoundResult;
    event Action<GameResult>? OnGameResult;
}
