namespace Kickwarden.Server.Matchmaking;

/// <summary>The names of the calls the hub makes on the game.</summary>
internal static class ClientCalls
{
    public const string MatchFound = "MatchFound";
    public const string ReceiveRoomMessage = "ReceiveRoomMessage";
    public const string LoadPreviousMessages = "LoadPreviousMessages";
    public const string JoinedRoom = "JoinedRoom";
    public const string PlayerJoinedRoom = "PlayerJoinedRoom";
    public const string PlayerLeftRoom = "PlayerLeftRoom";
    public const string LeftRoom = "LeftRoom";
}
