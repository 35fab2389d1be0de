using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Match.Manager;

/// <summary>
/// Opens a match against the bot, whose opponent was chosen before the scene loaded: draws the bot's hand, deals
/// the user's, shows the first-match hints when due, gives the first turn, then hides itself.
/// </summary>
public sealed class MatchmakingCanvas : Component
{
    public const string WhistleSound = "Soot";

    /// <summary>The opening's pauses, in order: after the whistle, after the ball shows, after the deal, after the first turn.</summary>
    public const double WhistleSeconds = 0.5, BallSeconds = 2.5, DealSeconds = 1.5, FirstTurnSeconds = 1.5;

    /// <summary>How long each first-match hint shows.</summary>
    public const double HintSeconds = 5;

    public const string UserCardsHint = "ShowUserCards", TimerHint = "ShowTimer", RoundsHint = "ShowRounds";

    public const string NoOpponentText = "حریفی برای بازی پیدا نشد.";

    protected override void Start() => Machmaking().Forget();

    /// <summary>The opening sequence; false when the bot could hold no card and the match went back to the menu.</summary>
    public async Task<bool> Machmaking()
    {
        var screen = GameCanvas.Instance ?? throw new InvalidOperationException("The match screen is missing.");
        screen.GetComponent<Engine.Audio.AudioSource>()?.Stop();
        var bot = BotBehavior.Instance ?? throw new InvalidOperationException("The bot is missing.");
        if (!await bot.Init())
        {
            // No card may be dealt to the bot: there is no match to play, so back to the menu.
            ToastCanvas.Instance?.ShowToast(NoOpponentText, 0, true);
            App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName).Forget();
            return false;
        }

        SoundSystemManager.Instance.PlaySFX(WhistleSound, 0);
        await WaitSeconds(WhistleSeconds);
        Ballb.Instance?.BallShow();
        await WaitSeconds(BallSeconds);
        await screen.SpawnPlayerCard();
        await WaitSeconds(DealSeconds);

        var hints = MatchHooks.Of(App);
        var firstMatch = App.Preferences.GetInt(SplashCanvas.FirstMatchAfterTutorialKey) == 1;
        await ShowHint(hints, UserCardsHint, firstMatch);
        // No turn has begun, so no clock stands yet for the timer hint to point at.
        if (firstMatch)
            screen.PresentPlayerClock(true);
        await ShowHint(hints, TimerHint, firstMatch);
        if (firstMatch)
            screen.PresentPlayerClock(false);
        if (firstMatch)
            await ShowHint(hints, RoundsHint, firstMatch);

        var manager = GameManager.Instance ?? throw new InvalidOperationException("The match controller is missing.");
        manager.SwitchTurn(false);
        await WaitSeconds(FirstTurnSeconds);
        Node.SetActive(false);
        return true;
    }

    private async Task ShowHint(MatchHooks hints, string step, bool firstMatch)
    {
        hints.OpenStep?.Invoke(step);
        if (!firstMatch)
            return;
        await WaitSeconds(HintSeconds);
        hints.CloseStep?.Invoke(step);
    }
}
