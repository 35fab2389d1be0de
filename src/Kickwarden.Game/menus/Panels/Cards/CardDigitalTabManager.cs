/*
 * Keeps a grid of digital card cells under scrollContent, one for each card in the list it is
 * given. Init registers the page for Instance, and OnDestroy takes it out again. Each setup is a
 * full rebuild: old cells are destroyed, then new ones are cloned from the shared template,
 * painted and recorded in Cards.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>The collection's second page, for digital cards; nothing fills it yet, so it shows its own empty state.</summary>
public sealed class CardDigitalTabManager : Tab
{
    public static CardDigitalTabManager? Instance => App.CurrentOrNull?.Singletons.Get<CardDigitalTabManager>();

    public required Node scrollContent { get; init; }

    public List<CardPanelDigitalCard> Cards { get; private set; } = [];

    public override void Init() => App.Singletons.Set(this);

    protected override void OnSetup(List<Card> cardModels)
    {
        // Loops over a copy, since destroying a child may change the collection being walked.
        foreach (var child in scrollContent.Children.ToArray())
            child.Destroy();
        Cards = [];
        // Checked before the loop, so a missing template throws even for an empty card list.
        var template = UIPrefabHolder.Instance.CardPanelDigitalCardPrefab
                       ?? throw new InvalidOperationException("The digital cell template is not set.");
        foreach (var card in cardModels)
        {
            var cell = template.Clone(scrollContent).GetComponent<CardPanelDigitalCard>()
                       ?? throw new InvalidOperationException("The digital cell template has no cell.");
            cell.Repaint(card);
            Cards.Add(cell);
        }
    }

    protected override void OnSetup(bool Resize) => throw new NotSupportedException("The digital page is filled from a card list.");

    protected override void OnDestroy() => App.Singletons.Clear(this);
}
