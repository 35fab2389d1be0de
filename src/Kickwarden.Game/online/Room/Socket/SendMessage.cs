namespace Kickwarden.Game.Online.Room.Socket;

/// <summary>An outgoing envelope: the sender's number (1 or 2 a player, 3 the referee), the message kind and its body.</summary>
public sealed class SendMessage<T>
{
    public int playerId;
    public string? state;
    public T? data;

    public SendMessage() { }

    public SendMessage(int playerId, string state, T data)
    {
        this.playerId = playerId;
        this.state = state;
        this.data = data;
    }
}
