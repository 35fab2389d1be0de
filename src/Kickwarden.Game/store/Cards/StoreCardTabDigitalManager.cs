using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Store.Cards;

/// <summary>The card page's second list. Nothing fills it yet, so it shows what the scene gives it.</summary>
public sealed class StoreCardTabDigitalManager : Component
{
    public required Node contentParent { get; init; }
    public List<StorePanelDigitalCard> Cards { get; private set; } = [];

    public void Setup(List<CardModel> cards)
    {
        foreach (var child in contentParent.Children.ToArray())
            child.Destroy();
        Cards = [];
        if (UIPrefabHolder.Instance.StorePanelDigitalCardPrefab is not { } template)
            return;
        foreach (var card in cards)
        {
            var cell = template.Clone(contentParent).GetComponent<StorePanelDigitalCard>()!;
            cell.Repaint(card);
            Cards.Add(cell);
        }
    }
}
