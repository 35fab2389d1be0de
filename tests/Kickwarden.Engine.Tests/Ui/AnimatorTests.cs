/*
 * Plays a small state machine on a panel and checks which state it is in and what its tracks have
 * written. Panel() builds the node tree around the animator from PanelAnimator(), whose states
 * move on by a bool, by a trigger, or by reaching their end. Tests set parameters, then let frames
 * pass through the player, because conditions are acted on as time advances, whereas Play switches
 * state directly.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class AnimatorTests
{
    /// <summary>A panel that slides in, rests, and slides out, as the older menu's panels and the toast do.</summary>
    private static Animator PanelAnimator() => new Animator()
        .With(new AnimatorState("Hidden").When("isActive", true, "Show").On("Select", "Selected"))
        .With(new AnimatorState("Show")
            .Animate(AnimationTrack.AnchoredPosition(null, (0, new Vector2(1080, 0)), (0.5f, Vector2.Zero)))
            .Animate(AnimationTrack.Alpha(null, (0, 0f), (0.5f, 1f)))
            .Then("Idle"))
        .With(new AnimatorState("Idle").When("isActive", false, "Hide"))
        .With(new AnimatorState("Hide")
            .Animate(AnimationTrack.Color("Badge", (0, SKColors.White), (0.2f, SKColors.Black)))
            .Then("Hidden"))
        .With(new AnimatorState("Selected", 0.1f));

    /// <summary>
    /// The panel carries the animator and has a child named Badge, which the Hide state's colour
    /// track finds by that name. The caller must dispose the player.
    /// </summary>
    private static (HeadlessPlayer Player, Animator Animator, Node Panel) Panel()
    {
        var player = TestApps.Player();
        var animator = PanelAnimator();
        var panel = player.Add(TestApps.Screen()).Add(TestApps.Sized("Panel", 400, 400).With(animator));
        panel.Add(TestApps.Sized("Badge", 50, 50).With(new Image()));
        return (player, animator, panel);
    }

    [Fact]
    public async Task A_bool_starts_a_state_whose_keys_play_out_then_its_end_leads_on()
    {
        var (player, animator, panel) = Panel();
        using var _ = player;
        Assert.Equal("Hidden", animator.CurrentState);

        animator.SetBool("isActive", true);
        await player.Run(0.25);
        Assert.Equal("Show", animator.CurrentState);
        // A quarter second is half of the slide, so X should be near 540 and alpha near 0.5; the
        // band leaves room for frame timing.
        Assert.InRange(panel.AnchoredPosition.X, 1080 * 0.4f, 1080 * 0.6f);
        Assert.InRange(panel.GetComponent<FadeGroup>()!.Alpha, 0.4f, 0.6f);

        // This brings the total to 0.65 seconds, past the 0.5 second end of Show, so its follow-on
        // to Idle has happened.
        await player.Run(0.4);
        var alpha = panel.GetComponent<FadeGroup>()!.Alpha;
        Assert.Equal(("Idle", Vector2.Zero, 1f), (animator.CurrentState, panel.AnchoredPosition, alpha));

        animator.SetBool("isActive", false);
        // Long enough for the 0.2 second Hide to end and lead to Hidden, where the badge keeps its
        // last key's black.
        await player.Run(0.5);
        Assert.Equal("Hidden", animator.CurrentState);
        Assert.Equal(SKColors.Black, panel.Find("Badge")!.GetComponent<Image>()!.Color);
    }

    [Fact]
    public async Task A_trigger_waits_for_a_state_that_takes_it_and_is_used_up_there()
    {
        var (player, animator, _) = Panel();
        using var __ = player;
        animator.SetBool("isActive", true);
        animator.Play("Idle");

        // Idle has no rule for this trigger, so it stays set across frames until a state that does
        // is entered.
        animator.SetTrigger("Select");
        await player.Run(0.2);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(animator.IsTriggerSet("Select"));

        // The bool must be off first, or Hidden would also have its rule towards Show to follow.
        animator.SetBool("isActive", false);
        animator.Play("Hidden");
        player.Step();
        Assert.Equal("Selected", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Select"));

        animator.SetTrigger("Select");
        // A trigger withdrawn before any state takes it has no effect, so Hidden stays current
        // after the step.
        animator.ResetTrigger("Select");
        animator.Play("Hidden");
        player.Step();
        Assert.Equal("Hidden", animator.CurrentState);
    }

    [Fact]
    public void Playing_a_state_restarts_it_and_a_clone_keeps_its_own_parameters()
    {
        var (player, animator, panel) = Panel();
        using var _ = player;
        animator.Play("Show");
        animator.Advance(0.3f);
        animator.Play("Show");
        // Play has put the time back to 0 and written the first key, X = 1080, without waiting for
        // a frame.
        Assert.Equal((0f, 1080f), (animator.StateTime, panel.AnchoredPosition.X));

        var copy = panel.Clone(panel.Parent).GetComponent<Animator>()!;
        copy.SetBool("isActive", true);
        copy.SetTrigger("Select");
        Assert.False(animator.GetBool("isActive") || animator.IsTriggerSet("Select"));
        Assert.Throws<ArgumentException>(() => animator.Play("Missing"));
    }
}
