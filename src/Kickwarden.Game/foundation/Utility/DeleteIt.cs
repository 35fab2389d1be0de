using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.Utility;

/// <summary>A marker placed on scene objects; it has no behaviour.</summary>
public sealed class DeleteIt : Component;
