using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Store.Cards;

/// <summary>The card page's list: one cell per card on sale, shuffled, popping up one after another.</summary>
public sealed class StoreCardTabPhysicalManager : Component
{
    public const float CellScaleSeconds = 0.15f;
    public static readonly Vector3 CellSmallScale = new(0.7f);

    public required Node contentParent { get; init; }
    public required PanelElementsAnimation panelElementsAnimation { get; init; }

    /// <summary>The cells of the last build.</summary>
    public List<StorePanelPhysicalCard> Cards { get; private set; } = [];

    public static StoreCardTabPhysicalManager? Instance =>
        Engine.App.CurrentOrNull?.Singletons.Get<StoreCardTabPhysicalManager>();

    /// <summary>Builds the cells afresh, in a new random order, from the list's top.</summary>
    public void Setup(List<CardModel> cards, bool Resize)
    {
        contentParent.AnchoredPosition = contentParent.AnchoredPosition with { Y = 0 };
        foreach (var child in contentParent.Children.ToArray())
            child.Destroy();
        var shuffled = ShuffleList(cards);
        Cards = [];
        panelElementsAnimation.elements.Clear();
        var template = UIPrefabHolder.Instance.StorePanelPhysicalCardPrefab
                       ?? throw new InvalidOperationException("The store's card cell template is not set.");
        foreach (var card in shuffled)
        {
            var cell = template.Clone(contentParent);
            panelElementsAnimation.elements.Add(new Element
            {
                Gelement = cell,
                ScaleSpeed = CellScaleSeconds,
                ScaleDown = CellSmallScale,
            });
            var painter = cell.GetComponent<StorePanelPhysicalCard>()!;
            painter.Repaint(card);
            Cards.Add(painter);
        }

        panelElementsAnimation.ForceDown();
        panelElementsAnimation.Scale();
        if (Resize)
            panelElementsAnimation.UnDown();
    }

    /// <summary>A shuffled copy, Fisher-Yates from the end with the app's random; the list given stays as it is.</summary>
    public List<CardModel> ShuffleList(List<CardModel> list)
    {
        var copy = new List<CardModel>(list);
        var random = App.Random;
        var n = copy.Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n--;
            (copy[k], copy[n]) = (copy[n], copy[k]);
        }

        return copy;
    }

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy() => App.Singletons.Clear(this);
}
