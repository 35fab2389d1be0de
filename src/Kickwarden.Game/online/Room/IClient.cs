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

    /// <summary>
    /// The match is ready for the referee's results: those kept since the client came are raised now, in the order
    /// they arrived, on the caller's thread, and every later one as it arrives.
    /// </summary>
    void Listen();
}
