using Kickwarden.Game.Online.Room.Model;

namespace Kickwarden.Game.Online.Room;

/// <summary>A room search: it connects, and turns the room service's messages into events.</summary>
public interface IFindMatch
{
    IClient? Client { get; }

    Referee.Server? Server { get; }

    event Action<IClient>? OnClientConnect;

    void StartFinding();

    event Action<OpponentNotFound>? OnOpponentNotFound;
    event Action<Filled>? OnFilled;
    event Action<Left>? OnLeft;
    event Action? OnSocketClose;

    void DisconnectClient();
}
