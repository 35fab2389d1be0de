using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Menus.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// A step that fails ends the tutorial rather than leaving the screen blocked: touches come back, the lent card
    /// goes, the tutorial counts as seen, and the player lands on the menu's home. The menu comes afresh, because its
    /// card reveal keeps the training look once painted, and the onboarding's gift then comes in the plain one.
    /// </summary>
    private void GiveUp(int index, string reason)
    {
        if (givenUp)
            return;
        givenUp = true;
        IsRunning = false;
        App.Log.Warning($"The tutorial stops at step {index}: {reason}");
        foreach (var step in Steps.Where(step => step.Node.ActiveSelf))
            step.Close(0);
        Block(false);
        TutorialProgress.Skip(App);
        Ended?.Invoke();
        App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName).Forget();
    }
}
