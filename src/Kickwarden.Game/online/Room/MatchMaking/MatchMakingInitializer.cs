using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Online.MatchMaking.View;

namespace Kickwarden.Game.Online.Room.MatchMaking;

/// <summary>Holds the matchmaking screen for the room path; it makes nothing when it is created.</summary>
public sealed class MatchMakingInitializer : Component
{
    public MatchMakingView? matchMakingView { get; init; }
}
