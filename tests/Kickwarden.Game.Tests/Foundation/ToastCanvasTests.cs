/*
 * Tests the toast canvas on a small hand-built scene in virtual time. Toast wires a canvas to an
 * animator and its pictures, and the tests then call ShowToast and step frames until the active
 * parameter or checkShow drops. They cover how long a toast stays, what a second toast does to the
 * first, and which canvas survives a scene load.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class ToastCanvasTests
{
    private static readonly SKColor Danger = new(0xF0, 0x48, 0x3E);

    /// <summary>
    /// Builds the animator the canvas drives: raising the active parameter leads from Hidden
    /// through the 0.3 second Enter state to idle, and lowering it leads from idle back to Hidden.
    /// One frame is stepped before the canvas is returned.
    /// </summary>
    private static ToastCanvas Toast(HeadlessPlayer player)
    {
        var animator = new Animator()
            .With(new AnimatorState("Hidden").When(ToastCanvas.ActiveParameter, true, "Enter"))
            .With(new AnimatorState("Enter", 0.3f).Then(ToastCanvas.IdleState))
            .With(new AnimatorState(ToastCanvas.IdleState).When(ToastCanvas.ActiveParameter, false, "Hidden"));
        var (text, background, mark) = (new Label(), new Image(), new Image());
        var toast = new ToastCanvas
        {
            toastAnimator = animator,
            toastText = text,
            Background = background,
            Mark = mark,
            ErrorRedf = Danger,
        };
        player.App.Scenes.Active.Add(new Node("Toast").With(animator).With(toast).With(
            new Node("Background").With(background), new Node("Text").With(text), new Node("Mark").With(mark)));
        player.Step();
        return toast;
    }

    /// <summary>
    /// Each case pairs the time asked for with the time expected. Exactly 1 is kept, 0.99 and 0
    /// both become 2, and 3.5 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.99, 2)]
    [InlineData(0, 2)]
    [InlineData(3.5, 3.5)]
    public void A_toast_shows_for_its_time_and_a_time_under_a_second_means_the_default(float time, double shown)
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var toast = Toast(player);

        toast.ShowToast("سکه‌ها رسید", time, isError: false);

        Assert.True(toast.toastAnimator.GetBool(ToastCanvas.ActiveParameter));
        var took = player.TimeUntil(() => !toast.toastAnimator.GetBool(ToastCanvas.ActiveParameter));
        // Time moves in whole frames, so the toast may end up to two frames late but never early.
        Assert.InRange(took, shown, shown + 2 * TestApps.Frame);
        Assert.False(toast.checkShow);
    }

    [Fact]
    public void A_second_toast_takes_over_at_once_and_restarts_the_countdown()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var toast = Toast(player);
        toast.ShowToast("first", 3, isError: false);
        player.Play(1);
        // After one second the 0.3 second entrance is over, so the toast is idle when the second
        // one arrives.
        Assert.Equal(ToastCanvas.IdleState, toast.toastAnimator.CurrentState);
        Assert.Equal(SKColors.White, toast.Background.Color);
        Assert.Equal(SKColors.Black, toast.toastText.Color);

        toast.ShowToast("ارتباط سرور امکان پذیر نیست", 1.5f, isError: true);

        Assert.Equal("ارتباط سرور امکان پذیر نیست", toast.toastText.Text);
        Assert.Equal(ToastCanvas.IdleState, toast.toastAnimator.CurrentState);
        // A state time of 0 shows that idle was started afresh, without a second entrance.
        Assert.Equal(0, toast.toastAnimator.StateTime);
        Assert.Equal(Danger, toast.Background.Color);
        Assert.Equal(SKColors.White, toast.toastText.Color);
        Assert.Equal(SKColors.White, toast.Mark.Color);
        var took = player.TimeUntil(() => !toast.checkShow);
        // The first toast had 2 of its 3 seconds left. Ending after 1.5 proves that the new time
        // replaced the old one and was not added to it.
        Assert.InRange(took, 1.5, 1.5 + 2 * TestApps.Frame);
    }

    [Fact]
    public void The_first_toast_canvas_outlives_scene_loads()
    {
        using var player = TestApps.Start();
        player.App.Scenes.Register("Menu", scene => { });
        using var scope = player.App.Enter();
        var toast = Toast(player);

        player.Load("Menu");
        // Built in the newly loaded scene while the first canvas is still alive, so it is the
        // newcomer that must be destroyed.
        var copy = Toast(player);

        Assert.Same(toast, ToastCanvas.Instance);
        Assert.True(toast.Node.ActiveInHierarchy);
        Assert.True(copy.Node.IsDestroyed);
    }
}
