/*
 * Shows and hides hints from one list in two separate ways. OpenStep and CloseStep find a hint by
 * name and act only while the stored preference is non-zero, with StepDone on the hint stopping a
 * second showing. Run and OnClick instead walk the same list by index through stepCount, and look
 * at neither the names, the preference nor StepDone.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The first match's hints: named overlays that the match screen opens and closes, each shown once, and only
/// while "FirstMatchAfterTutorial" is on. Also carries a click walk over the menu panels that nothing starts.
/// </summary>
public sealed class GamePlayTutorial : Component
{
    public required List<GamePlayTuorialStep> Steps { get; init; }
    public int stepCount { get; private set; }

    public static GamePlayTutorial? Instance => PersistentSingleton.Instance<GamePlayTutorial>();

    protected override void Awake() => PersistentSingleton.Claim(this);

    public void OpenStep(string stepName)
    {
        if (!FirstMatch)
            return;
        // An unknown name throws, but only while the preference is on; otherwise the method has
        // already returned.
        var step = Find(stepName);
        if (step.StepDone)
            return;
        step.Node.SetActive(true);
        step.StepDone = true;
    }

    /// <summary>
    /// StepDone stays set, so a closed hint does not open again.
    /// </summary>
    public void CloseStep(string sTepName)
    {
        if (FirstMatch)
            Find(sTepName).Node.SetActive(false);
    }

    public void Run()
    {
        stepCount = 0;
        Steps[0].Node.SetActive(true);
    }

    public void OnClick()
    {
        Steps[stepCount].Node.SetActive(false);
        try
        {
            var menu = MainMenuManager.Instance;
            // Chosen by the step being left: a click on step 0 hides it, opens the profile panel
            // and shows step 1. Steps without an entry open no panel.
            var panel = stepCount switch
            {
                0 => MainMenuPanels.ProfilePanel,
                5 => MainMenuPanels.CardPanel,
                8 => MainMenuPanels.StorePanel,
                10 => MainMenuPanels.HomePanel,
                _ => (MainMenuPanels?)null,
            };
            if (panel is { } open)
                menu?.OpenPanel(open).Forget();
            // On the last step this index is out of range, and the exception caught below is how
            // the walk ends. With 12 steps, the click on step 11 asks for Steps[12] and logs
            // "End".
            Steps[stepCount + 1].Node.SetActive(true);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info("End");
        }

        // Also runs after the end was logged, leaving stepCount equal to the number of steps.
        stepCount++;
    }

    private bool FirstMatch => App.Preferences.GetInt(MenuPrefs.FirstMatchAfterTutorial) != 0;

    private GamePlayTuorialStep Find(string name) =>
        Steps.FirstOrDefault(step => step.stepName == name)
        ?? throw new InvalidOperationException($"There is no hint named '{name}'.");
}
