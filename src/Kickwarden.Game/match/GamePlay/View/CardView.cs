using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>A card of a hand on the shared match screen. Placeholder until the hand card views land.</summary>
public sealed class CardView : Component
{
    public event Action<CardView>? OnCardSelect;

    public Card card = new();

    /// <summary>The card's place in the player's deal.</summary>
    public int GameIndex;

    public void Select() => OnCardSelect?.Invoke(this);
}
