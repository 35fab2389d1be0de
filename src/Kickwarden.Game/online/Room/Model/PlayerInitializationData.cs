using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Online.Room.Model;

/// <summary>A room player's first message: the card ids of its match hand, in hand order, and its profile.</summary>
public sealed class PlayerInitializationData
{
    public List<int> playerCards = [];

    /// <summary>A copy of the sender's profile without its login token and phone number (<see cref="RoomProfile"/>).</summary>
    public ProfileModel? profile;

    public PlayerInitializationData() { }

    public PlayerInitializationData(List<int> playerCards, ProfileModel profile)
    {
        this.playerCards = playerCards;
        this.profile = profile;
    }
}
