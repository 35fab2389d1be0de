using Kickwarden.Game.Match;
using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room.Referee;

public sealed partial class Server
{
    private readonly Dictionary<int, PlayerInitializationData> initialBy = [];

    /// <summary>Each player's hand by room number, as its initial message gave it.</summary>
    public IReadOnlyDictionary<int, PlayerInitializationData> InitialBy => initialBy;

    /// <summary>Takes the first initial message of each player; the match starts when both are in.</summary>
    private void Initialization(int player, PlayerInitializationData init)
    {
        Log.ServerLog("playerInitializationData");
        if (player is not (PlayerOneId or PlayerTwoId) || !initialBy.TryAdd(player, init))
        {
            Log.ServerWarning("A second or stray initial message from player " + player + " is ignored.");
            return;
        }
        playerInitialization.Add(init);
        if (playerInitialization.Count != 2)
            return;
        var whoTurn = owner.Random.Next(PlayerOneId, PlayerTwoId + 1);
        whoStartedRound = whoTurn;
        matchStateData = new MatchStateData(AbilityType.None, whoTurn);
        StartRound();
        Send(State.MatchStart, new MatchStart(matchStateData.Copy(), [.. playerInitialization]));
    }
}
