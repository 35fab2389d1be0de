/*
 * Splits the player's owned cards at random into a hand and a remainder and draws a cell for each
 * card. Repaint takes the arena and passes its card total to FillInGameCards, which clears the old
 * cells, has SeperateCards refill the two lists and then builds new cells from them. Init
 * registers the panel, which is how Instance finds it.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Utility;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>The older preparation panel, without an exchange; the menu keeps it, though nothing opens it.</summary>
public sealed class PreperationPanelManager : Panel
{
    public required Node inGameCardsParent { get; init; }
    public required Node outsideGameCardsParent { get; init; }
    public List<Card> InGameCards { get; private set; } = [];
    public List<Card> OutsideGameCards { get; private set; } = [];
    public ArenaModel? arena { get; private set; }

    public static PreperationPanelManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<PreperationPanelManager>();

    public override void Init() => App.Singletons.Set(this);

    public void Repaint(ArenaModel arena)
    {
        this.arena = arena;
        FillInGameCards(arena.tblKickwardePlanet_TotalCard);
    }

    public void FillInGameCards(int num)
    {
        // Both rows are copied into one array first, so destroying a child cannot disturb the
        // enumeration.
        foreach (var child in inGameCardsParent.Children.Concat(outsideGameCardsParent.Children).ToArray())
            child.Destroy();
        SeperateCards(num);
        foreach (var card in InGameCards)
            Cell(inGameCardsParent).Repaint(card, null);
        foreach (var card in OutsideGameCards)
            Cell(outsideGameCardsParent).Repaint(card, null);
    }

    /// <summary>
    /// With fewer owned cards than num, both lists stay empty and FillInGameCards builds no cells.
    /// Otherwise 8 different owned cards and a num of 5 give a hand of 5 and a remainder of 3.
    /// </summary>
    public void SeperateCards(int num)
    {
        var owned = DataHolder.Instance.PurchasedCards.ToList();
        InGameCards = [];
        OutsideGameCards = [];
        if (owned.Count < num)
        {
            App.Log.Error("WE CANT DO THIS");
            return;
        }

        // A null draw counts as no positions: the hand stays empty and the owned cards go to the
        // remainder.
        var drawn = Extensions.GetUniqueRandomNumbers(0, owned.Count - 1, num) ?? [];
        InGameCards.AddRange(drawn.Select(position => owned[position]));
        OutsideGameCards.AddRange(owned.Except(InGameCards));
    }

    protected override void OnOpenStarted() => Node.SetActive(true);

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void OnOpenFinished() { }

    protected override void OnCloseStarted() { }

    private static PreperationCard Cell(Node parent) =>
        UIPrefabHolder.Instance.PreperationCardPrefab!.Clone(parent).GetComponent<PreperationCard>()!;
}
