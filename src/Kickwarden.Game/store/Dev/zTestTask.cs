using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Store.Dev;

/// <summary>An empty tryout component: it does nothing when it starts.</summary>
public sealed class zTestTask : Component
{
}
