using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Match;

namespace Kickwarden.Game.Online.Room.Model;

#pragma warning disable IDE1006, IDE0051, IDE0044, CS0414, CS0169 // Records of the room's wire format that nothing builds, sends or reads.

/// <summary>The same members as <see cref="Joined"/>.</summary>
public sealed class MatchData
{
    public string? room_name { get; set; }
    public string? user_id { get; set; }
    public bool full { get; set; }
    public int player_id { get; set; }
}

/// <summary>Which side is to move; <see cref="Turn"/> is 0 for player one, 1 for player two.</summary>
public sealed class ChangeTurn
{
    public Turn who;
    public int cardId;
    public AbilityType abilityType;
}

public sealed class EndGame
{
    public int ground_id;
    public List<Player> Players = [];
}

public sealed class Player
{
    public string? id;
    public string? token;

    /// <summary>Not written to JSON.</summary>
    private bool isWin;
}

public sealed class PlayerData
{
    public List<int> playerCards = [];
    public ProfileModel? profile;
}

public sealed class SocketConnect
{
    private bool isConnect;
}
#pragma warning restore IDE1006, IDE0051, IDE0044, CS0414, CS0169
