using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Online.NewSocket;

/// <summary>
/// The online match as the hub client and the matchmaking flow see it: the pairing, the hands, the room's
/// game messages and the comings and goings of the two players. Every call comes on the main thread.
/// </summary>
public interface IOnlineMatch
{
    /// <summary>Set once the match end has posted the rewards; leaving after that is no disconnect.</summary>
    bool GameFinished { get; }

    /// <summary>Notes the player's own id and the leader, who moves first.</summary>
    void SetLeader(List<Sender> list);

    /// <summary>Stores the opponent record for the room's other member, without cards until its hand comes.</summary>
    void SetOtherPlayerData(Sender sen, List<Card>? crds, Sprite? avatar);

    /// <summary>Sends the player's hand to the room.</summary>
    Task SendMyCards();

    /// <summary>One game message of the room, by its sender, phase and body.</summary>
    void StateDes(int profileId, int phase, string data);

    void PlayerConnected();

    void PlayerDisconnected();

    void OpponentConnected();

    void OpponentDisconnected();
}
