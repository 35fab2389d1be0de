using System.Numerics;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

/// <summary>
/// The states the older menu's panels switch by: slides in from and out to either side, up and down, and the
/// ground's little buzz as it comes back. The animation manager plays them by name.
/// </summary>
public static class ClassicAnimators
{
    public const float SlideSeconds = 0.3f;
    private const float BuzzSeconds = 0.35f;
    private const float HeaderDrop = 340;

    private static readonly Vector2 Right = new(Theme.CanvasWidth, 0);
    private static readonly Vector2 Above = new(0, Theme.CanvasHeight);

    /// <summary>Where a panel waits off screen until its first switch.</summary>
    public static Vector2 OffScreen => Right;

    public static Animator Panel() => new Animator()
        .With(new AnimatorState("Idle"))
        .With(Slide("RightPanelShow", Right, Vector2.Zero))
        .With(Slide("RightPanelHide", Vector2.Zero, Right))
        .With(Slide("LeftPanelShow", -Right, Vector2.Zero))
        .With(Slide("LeftPanelHide", Vector2.Zero, -Right))
        .With(Slide("UpPanelShow", -Above, Vector2.Zero))
        .With(Slide("UpPanelHide", Vector2.Zero, Above))
        .With(Slide("PanelDownToUp", -Above, Vector2.Zero))
        .With(Slide("PanelGoUp", Vector2.Zero, Above))
        .With(Slide("PanelGoDown", Vector2.Zero, -Above))
        .With(new AnimatorState("BuzzPanel")
            .Animate(AnimationTrack.AnchoredPosition(null, (0, Vector2.Zero), (BuzzSeconds, Vector2.Zero)))
            .Animate(AnimationTrack.Scale(null, (0, new Vector3(0.92f)), (BuzzSeconds * 0.6f, new Vector3(1.03f)),
                (BuzzSeconds, Vector3.One))));

    /// <summary>The header drops in from above the screen.</summary>
    public static Animator Header() => new Animator()
        .With(new AnimatorState("Idle"))
        .With(new AnimatorState("HeaderDraw").Animate(
            AnimationTrack.AnchoredPosition(null, (0, new Vector2(0, HeaderDrop)), (SlideSeconds, Vector2.Zero))));

    /// <summary>The settings menu unrolls downward from its button and rolls up at once.</summary>
    public static Animator Settings() => new Animator()
        .With(new AnimatorState("Close").Animate(AnimationTrack.Scale(null, (0, new Vector3(1, 0, 1)))))
        .With(new AnimatorState("OpenSetting").Animate(
            AnimationTrack.Scale(null, (0, new Vector3(1, 0, 1)), (0.2f, Vector3.One))));

    /// <summary>The candidates' strip slides in from the side and back out after the swap.</summary>
    public static Animator Strip(Vector2 rest) => new Animator()
        .With(new AnimatorState("Idle"))
        .With(Slide("RightPanelShow", rest + Right, rest))
        .With(Slide("RightPanelHide", rest, rest + Right));

    /// <summary>The footer lights the tab each trigger names; the others go dark at once.</summary>
    public static Animator Footer(string[] tabs, params (string Trigger, string Tab)[] triggers)
    {
        var animator = new Animator().With(new AnimatorState("Idle"));
        foreach (var lit in tabs)
        {
            var state = new AnimatorState(lit);
            foreach (var tab in tabs)
            {
                var path = $"Tabs/{tab}/Light";
                state.Animate(tab == lit
                    ? AnimationTrack.Alpha(path, (0, 0), (0.15f, 1))
                    : AnimationTrack.Alpha(path, (0, 0)));
            }

            animator.With(state);
        }

        foreach (var (trigger, tab) in triggers)
            animator.FromAnyState(new AnimatorTransition(tab) { Trigger = trigger });
        return animator;
    }

    private static AnimatorState Slide(string name, Vector2 from, Vector2 to) =>
        new AnimatorState(name).Animate(AnimationTrack.AnchoredPosition(null, (0, from), (SlideSeconds, to)));
}
