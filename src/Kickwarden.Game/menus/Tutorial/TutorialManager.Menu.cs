using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>The menu's steps: the preparation opened on the tutorial's deal, one exchange, and Play.</summary>
public sealed partial class TutorialManager
{
    public const string BenchTag = "Step1UnselectedCardParent";
    public const string HandTag = "Step2SelectedCardParent";
    public const string SwapTag = "Step3SwapButton";
    public const string PlayTag = "Step4PlayGameButton";

    /// <summary>The tutorial's deal: one card in the hand, the lent card on the bench.</summary>
    private const int TutorialHand = 1;

    private const int SwapSettleMs = 200;

    private static SinglePhasePreperationManager Preparation =>
        SinglePhasePreperationManager.Instance ?? throw new InvalidOperationException("The menu has no preparation.");

    private async Task StepMinus1()
    {
        var menu = MainMenuManager.Instance ?? throw new InvalidOperationException("The menu is not open.");
        // A switch inside the menu's click cooldown would be dropped, and the next step would point at nothing.
        await WaitUntil(() => menu.buttonCooldown <= 0);
        await menu.OpenPanel(MainMenuPanels.SinglePhasePreperationPanel);
        Preparation.ForceRepaint(TutorialHand);
        await menu.OpenPanel(MainMenuPanels.SinglePhasePreperationPanel);
        if (!Preparation.IsOpen)
            throw new InvalidOperationException("The preparation did not open.");
        curStep!.Close(0);
    }

    private Task Step0()
    {
        Preparation.SetOutSideGameCard(FirstCard(BenchTag));
        curStep!.Close(0);
        return Task.CompletedTask;
    }

    private Task Step1()
    {
        Preparation.SetInSideGameCard(FirstCard(HandTag));
        curStep!.Close(0);
        return Task.CompletedTask;
    }

    private async Task Step2()
    {
        Tag.GetObject<Engine.Ui.Button>(SwapTag)!.Click();
        await Delay(SwapSettleMs);
        curStep!.Close(0);
    }

    private Task Step3()
    {
        Tag.GetObject<Engine.Ui.Button>(PlayTag)!.Click();
        curStep!.Close(0);
        return Task.CompletedTask;
    }

    private static Foundation.Data.Card FirstCard(string tag) =>
        Tag.GetObject(tag).Children.Select(child => child.GetComponent<PreperationCard>()?.Card).FirstOrDefault(card => card is not null)
        ?? throw new InvalidOperationException($"No card lies under '{tag}'.");
}
