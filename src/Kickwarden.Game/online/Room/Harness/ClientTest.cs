using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Online.Room.Harness;

/// <summary>An empty component of the harness.</summary>
public sealed class ClientTest : Component
{
}
