using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The menu tour after the tutorial: one step at a time, each next press hiding it and showing the following
/// one, opening the profile, cards, store and home panels on the way, and starting the first real match last.
/// </summary>
public sealed class MenuNewOnBoarding : Component
{
    public required List<Node?> Steps { get; init; }
    public int stepCount { get; private set; }

    /// <summary>Whether a step of the tour is showing.</summary>
    public bool IsRunning => Steps.Any(step => step is { ActiveSelf: true });

    public static MenuNewOnBoarding? Instance => Engine.App.CurrentOrNull?.Singletons.Get<MenuNewOnBoarding>();

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy()
    {
        if (Instance == this)
            App.Singletons.Clear(this);
    }

    public void Run()
    {
        stepCount = 0;
        Steps[0]?.SetActive(true);
    }

    /// <summary>Advances the tour by one step; returns at once.</summary>
    public void OnClick()
    {
        if (stepCount >= Steps.Count)
            throw new InvalidOperationException("The tour has ended.");
        Steps[stepCount]?.SetActive(false);
        try
        {
            var menu = MainMenuManager.Instance;
            switch (stepCount)
            {
                case 0: menu?.OpenPanel(MainMenuPanels.ProfilePanel).Forget(); break;
                case 5: menu?.OpenPanel(MainMenuPanels.CardPanel).Forget(); break;
                case 8: menu?.OpenPanel(MainMenuPanels.StorePanel).Forget(); break;
                case 10: menu?.OpenPanel(MainMenuPanels.HomePanel).Forget(); break;
                case 11: HomePanelPlanetsManager.Instance!.Planets[0].RunFirstMatchAfterTutorial(); break;
            }

            if (stepCount + 1 >= Steps.Count)
                throw new InvalidOperationException("No further step.");
            Steps[stepCount + 1]?.SetActive(true);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info("End");
        }

        stepCount++;
    }
}
