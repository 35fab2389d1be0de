using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Tutorial;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Scenes.Persistent;

/// <summary>
/// The objects that outlive every scene: the toast, the runtime logger, the animation manager, the connectivity
/// checker, the push start-up and the matchmaking tips. The start-up scene makes them each time it loads; the first copy of each stays
/// and later ones remove themselves.
/// </summary>
public static class PersistentObjects
{
    private static readonly Vector2 ToastSize = new(940, 170);

    /// <summary>
    /// The band at the top where the menu's header and the screens' ribbons stand (the preparation's reaches 213
    /// down), which a toast leaves readable: a text message's code is read while the screen under it is used.
    /// </summary>
    private const float TopBand = 240;

    private const float ToastTop = -(TopBand + 170 / 2f);
    private const float ToastHidden = 260;
    private const float ToastSlideSeconds = 0.3f;

    public static void Add(Scene scene)
    {
        scene.Add(Toast());
        scene.Add(new Node("RuntimeLogger").With(new RuntimeLogger()));
        scene.Add(new Node("AnimationManager").With(new AnimationManager()));
        scene.Add(new Node("InternetChecker").With(new InternetChecker()));
        scene.Add(new Node("StartPlugin").With(new StartPlugin()));
        scene.Add(MatchmakingTips());
    }

    /// <summary>The two timed tips that the room path's matchmaking screen shows before the first match after the tutorial.</summary>
    private static Node MatchmakingTips()
    {
        Node[] tips =
        [
            TutorialLook.Tip("Tip0", "کمی صبر کن، دنبال یک حریف می‌گردیم."),
            TutorialLook.Tip("Tip1", "در هر راند، توانی را انتخاب کن که کارتت در آن قوی‌تر است.", "mascot/cheer"),
        ];
        return new Node("MatchmakingTips").Stretch()
            .With(new Canvas { SortOrder = TutorialLook.OverlayOrder, TakesInput = false })
            .With(tips).With(new MM_Tutorial { Steps = [.. tips] });
    }

    /// <summary>A slip that drops in from the top edge and rises away again.</summary>
    private static Node Toast()
    {
        // A light slip: the toast inks its words and mark dark, or white on red for an error.
        var background = UiKit.Sliced("kit/input");
        var mark = new Image { Sprite = UiKit.Art("icons/notice"), RaycastTarget = false };
        var text = UiKit.Text("", Theme.Prose with { Colour = Theme.FieldText, Wrap = true }, out var label)
            .Sized(760, 130).Anchored(-40, 0);
        var slip = new Node("Slip").Sized(ToastSize).Anchored(0, ToastHidden, anchorY: 1).With(background)
            .With(new Node("Mark").Sized(64, 64).Anchored(390, 0).With(mark), text);
        var animator = new Animator()
            .With(new AnimatorState("Hidden").When(ToastCanvas.ActiveParameter, true, "Enter"))
            .With(new AnimatorState("Enter").Animate(Slide(ToastHidden, ToastTop)).Then(ToastCanvas.IdleState))
            .With(new AnimatorState(ToastCanvas.IdleState).When(ToastCanvas.ActiveParameter, false, "Leave"))
            .With(new AnimatorState("Leave").Animate(Slide(ToastTop, ToastHidden)).Then("Hidden"));
        slip.Add(animator);
        var toast = new ToastCanvas
        {
            toastAnimator = animator,
            toastText = label,
            Background = background,
            Mark = mark,
            ErrorRedf = Theme.Danger,
        };
        return new Node("ToastCanvas").Stretch().With(new Canvas { SortOrder = 950, TakesInput = false }).With(slip).With(toast);
    }

    private static AnimationTrack Slide(float from, float to) =>
        AnimationTrack.AnchoredPosition(null, (0, new Vector2(0, from)), (ToastSlideSeconds, new Vector2(0, to)));
}
