/*
 * Fills the match's hook delegates with lambdas that look up the tutorial singletons at each call,
 * so hooks connected before those objects exist still reach them, and a call made while they are
 * absent does nothing.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Match;
using Kickwarden.Game.Menus.Tutorial;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>Connects the match screen's calls to the first-match hints and the training guide, whichever now live.</summary>
public static class TutorialHooks
{
    public static void Connect(App app)
    {
        var hooks = MatchHooks.Of(app);
        hooks.OpenStep = name => GamePlayTutorial.Instance?.OpenStep(name);
        hooks.CloseStep = name => GamePlayTutorial.Instance?.CloseStep(name);
        hooks.SetupTraining = () => TestMatchManager.Instance?.Setup();
        // Without a training manager the phase reads as Done, so callers get a phase, not null.
        hooks.CurrentTrainingPhase = () => TestMatchManager.Instance?.CurrentPhase ?? TrainingPhase.Done;
        hooks.PlayerCardSet = () => TestMatchManager.Instance?.RaisePlayerCardSet();
        hooks.PlayerCardDropped = () => TestMatchManager.Instance?.RaisePlayerCardDropped();
        hooks.AbilitySelected = () => TestMatchManager.Instance?.RaiseAbilitySelected();
    }
}
