using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card.Model;

namespace Kickwarden.Game.Store.Cards;

/// <summary>A cell of the card page's second list; it only holds its card.</summary>
public sealed class StorePanelDigitalCard : Component
{
    public CardModel? card { get; private set; }

    public void Repaint(CardModel model) => card = model;
}
