namespace Kickwarden.Game.Online.NewSocket;

/// <summary>The hub's methods that the game invokes, and the calls the hub makes on the game.</summary>
public static class HubNames
{
    public const string JoinMatchmaking = "JoinMatchmaking";
    public const string JoinRoom = "JoinRoom";
    public const string SendMessageToRoom = "SendMessageToRoom";
    public const string LeaveRoom = "LeaveRoom";

    public const string MatchFound = "MatchFound";
    public const string ReceiveRoomMessage = "ReceiveRoomMessage";
    public const string LoadPreviousMessages = "LoadPreviousMessages";
    public const string JoinedRoom = "JoinedRoom";
    public const string PlayerJoinedRoom = "PlayerJoinedRoom";
    public const string PlayerLeftRoom = "PlayerLeftRoom";
    public const string LeftRoom = "LeftRoom";
}
