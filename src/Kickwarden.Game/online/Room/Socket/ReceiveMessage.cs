namespace Kickwarden.Game.Online.Room.Socket;

/// <summary>A received envelope; its body stays JSON text until a handler reads it by its kind.</summary>
public sealed class ReceiveMessage(int playerId, string? state, string? data)
{
    public string? state = state;
    public string? data = data;
    public int playerId = playerId;
}
