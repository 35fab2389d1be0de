using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Match.Items.Game;

/// <summary>A card tile of the bot match's hands. Placeholder until the hand card views land.</summary>
public sealed class CardItem : Component
{
}
