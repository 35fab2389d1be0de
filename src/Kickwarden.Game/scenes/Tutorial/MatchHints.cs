using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Match;

namespace Kickwarden.Game.Scenes.Tutorial;

/// <summary>
/// The first match's hints, one persistent layer made by the first match screen. Each hint dims round a control
/// of the match screen that stands now, and lets presses on that control through.
/// </summary>
public static class MatchHints
{
    /// <summary>Above the match, below its result and leave popups.</summary>
    private const int HintsOrder = 90;

    /// <summary>Points the hints at this match screen's controls, making the layer the first time.</summary>
    public static void Attach(Scene scene, MatchParts parts)
    {
        var screen = scene.App.Singletons.GetOrAdd(() => new Screen());
        screen.Parts = parts;
        if (GamePlayTutorial.Instance is { Node.IsDestroyed: false })
            return;
        Node[] hints =
        [
            TutorialLook.Hint(MatchmakingCanvas.UserCardsHint, "این‌ها کارت‌های تو هستند.", () => screen.Parts?.Hand),
            TutorialLook.Hint(MatchmakingCanvas.TimerHint, "هر نوبت زمان دارد؛ حواست به ساعت باشد.",
                () => Clock(screen.Parts)),
            TutorialLook.Hint(MatchmakingCanvas.RoundsHint, "راند بیشتر ببر تا برنده شوی.",
                () => screen.Parts?.PlayerRound.Node.Parent),
            TutorialLook.Hint(GameCanvas.UserTurnHint, "نوبت توست!", () => screen.Parts?.Banner),
            TutorialLook.Hint(GameCanvas.NotUserTurnHint, "نوبت حریف است.", () => screen.Parts?.Banner),
            TutorialLook.Hint(GoButtonAnimation.ShootHint, "شوت کن!", () => screen.Parts?.Go.Node, "mascot/cheer"),
        ];
        var steps = hints.Select(hint => hint.Add(new GamePlayTuorialStep { stepName = hint.Name })).ToList();
        scene.Add(new Node("GamePlayTutorial").Stretch().With(new Canvas { SortOrder = HintsOrder })
            .With(hints).With(new GamePlayTutorial { Steps = steps }));
    }

    /// <summary>The clock that stands: the turn's own once it counts, else the player's beside the hand.</summary>
    private static Node? Clock(MatchParts? parts) =>
        parts?.GeneralTimer.Node is { ActiveInHierarchy: true } turn ? turn : parts?.PlayerClock.Node.Parent;

    /// <summary>The hints outlive the screen they point at; each new match screen takes the place of the last.</summary>
    private sealed class Screen
    {
        public MatchParts? Parts { get; set; }
    }
}
