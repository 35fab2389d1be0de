/*
 * Deals the cards for a match and builds the cells the player picks from. Repaint serves a normal
 * arena and ForceRepaint the tutorial; both set the exchange cost, switch the exchange button on
 * and go through FillInGameCards to SeperateCards. That method replaces the card lists and cell
 * lists together, so each cell stands for a dealt card, and registers the cells with the two row
 * animations. A tap on a cell leads to the selection methods, which work on these same lists.
 */
using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Utility;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

public sealed partial class SinglePhasePreperationManager
{
    /// <summary>
    /// The scale on all three axes that a hand cell gets as its small state; bench cells narrow to
    /// zero width instead.
    /// </summary>
    private const float HandCellSmall = 0.7f;
    private const float HandCellSeconds = 0.2f;
    private const float BenchFlipSeconds = 0.3f;

    /// <summary>Prepares for an arena: the cost, a new deal, no selection; with no bench the match starts at once.</summary>
    public async Task Repaint(ArenaModel arena)
    {
        this.arena = arena;
        // A nonzero FreeGame preference makes the exchange cost 0, whatever the arena asks.
        swapCost = App.Preferences.GetInt(MenuPrefs.FreeGame) != 0 ? 0 : arena.tblKickwardePlanet_ExchangeCardsCostCoin;
        swapCostText.Text = swapCost.ToString(CultureInfo.InvariantCulture);
        // Has to be on before the two selection calls below: Select returns early while this
        // button is off, and the old selection would stay.
        changeCard.Interactable = true;
        FillInGameCards(arena.tblKickwardePlanet_TotalCard);
        SetInSideGameCard(null);
        SetOutSideGameCard(null);
        // An arena total of 5 with 5 owned cards leaves nothing to exchange, so the panel hides
        // and play begins.
        if (arena.tblKickwardePlanet_TotalCard == DataHolder.Instance.PurchasedCards.Count)
        {
            Node.SetActive(false);
            await PlayGame();
        }
    }

    /// <summary>The tutorial's deal, at the tutorial's exchange cost.</summary>
    public void ForceRepaint(int number)
    {
        swapCost = StartSwapCost;
        swapCostText.Text = swapCost.ToString(CultureInfo.InvariantCulture);
        changeCard.Interactable = true;
        FillInGameCards(number);
        // Plays the same two animations as OnOpenStarted, so the newly dealt cells are animated
        // without opening the panel again.
        panelElementsAnimation.Scale();
        DownScrollPanelElementsAnimation.SingleFlipAnimation();
    }

    public void FillInGameCards(int num)
    {
        foreach (var child in inGameCardsParent.Children.Concat(outsideGameCardsParent.Children).ToArray())
            child.Destroy();
        SeperateCards(num);
    }

    /// <summary>Deals <paramref name="num"/> owned cards at random into the hand, the rest to the bench, and builds their cells.</summary>
    public void SeperateCards(int num)
    {
        var owned = DataHolder.Instance.PurchasedCards.ToList();
        InGameCards = [];
        OutsideGameCards = [];
        InGamePrepCards = [];
        OutsideGamePrepCards = [];
        if (owned.Count < num)
        {
            App.Log.Error("WE CANT DO THIS");
            return;
        }

        var tutorial = MainMenuManager.HasTutorial();
        // The tutorial's deal is fixed and ignores num beyond the count check above. Owned cards
        // A, B, C give the hand B; the bench is A, C until its second entry is removed, which
        // leaves A. Position 1 needs at least two owned cards.
        List<int> drawn = tutorial ? [1] : Extensions.GetUniqueRandomNumbers(0, owned.Count - 1, num) ?? [];
        InGameCards.AddRange(drawn.Select(position => owned[position]));
        OutsideGameCards.AddRange(owned.Except(InGameCards));
        if (tutorial && OutsideGameCards.Count > 1)
            OutsideGameCards.RemoveAt(1);

        foreach (var card in InGameCards)
        {
            var cell = NewCell(inGameCardsParent);
            cell.Repaint(card, () => SetInSideGameCard(card));
            cell.Hollow.Color = SelectedHaloUp;
            InGamePrepCards.Add(cell);
            panelElementsAnimation.elements.Add(new Element
            {
                Gelement = cell.Node,
                ScaleDown = new Vector3(HandCellSmall),
                ScaleSpeed = HandCellSeconds,
                DontPos = true,
            });
        }

        // Comes after the loop above, so the new hand cells are already in the animation's list.
        panelElementsAnimation.ForceDown();
        foreach (var card in OutsideGameCards)
        {
            var cell = NewCell(outsideGameCardsParent);
            cell.Repaint(card, () => SetOutSideGameCard(card));
            cell.CardBack.Enabled = true;
            cell.Hollow.Color = SelectedHaloDown;
            OutsideGamePrepCards.Add(cell);
            DownScrollPanelElementsAnimation.elements.Add(new Element
            {
                Gelement = cell.Node,
                ScaleDown = new Vector3(0, 1, 1),
                ScaleSpeed = BenchFlipSeconds,
                DontPos = true,
            });
        }
    }

    /// <summary>
    /// A missing template or card component throws here with a clear message, before a half-built
    /// cell can reach the lists.
    /// </summary>
    private static PreperationCard NewCell(Node parent)
    {
        var template = UIPrefabHolder.Instance.PreperationCardPrefab
                       ?? throw new InvalidOperationException("The preparation card template is not set.");
        return template.Clone(parent).GetComponent<PreperationCard>()
               ?? throw new InvalidOperationException("The preparation card template has no card cell.");
    }
}
