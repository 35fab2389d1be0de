/*
 * Checks the manager's own duties: killing by target or altogether, counting, and staying sound
 * when callbacks change its tweens or throw during an update. Tweens write to the fields x, y and
 * z, so each test can tell which ones moved, and card serves only as a target to group them by.
 */
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class TweenManagerTests
{
    private readonly TweenManager manager = Frames.NewManager();
    private readonly object card = new();
    private float x, y, z;

    [Theory]
    [InlineData(false, 5, 0, 0)]
    [InlineData(true, 10, 4, 2)]
    public void Kills_every_tween_on_a_target_completing_them_when_asked(
        bool complete, float expectedX, float expectedY, int expectedCompletions)
    {
        int completions = 0, kills = 0;
        var moving = manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).SetTarget(card)
            .OnComplete(() => completions++).OnKill(() => kills++);
        // Still waiting out its delay when the kill comes, yet completing must take it to 4 as
        // well.
        manager.To(() => y, v => y = v, 4, 1).SetDelay(5).SetTarget(card).OnComplete(() => completions++);
        manager.To(() => z, v => z = v, 10, 1).SetEase(Ease.Linear);
        manager.Play(0.5f);

        manager.Kill(card, complete);
        manager.Play(0.25f);

        // OnKill runs once whether or not the tween is completed first, though WasKilled is set
        // only by a plain kill.
        Assert.Equal((expectedX, expectedY, expectedCompletions, 1), (x, y, completions, kills));
        Assert.Equal(!complete, moving.WasKilled);
        Assert.False(manager.IsTweening(card));
        // The tween without a target plays on through all 0.75 s and is the one left.
        Assert.Equal((7.5f, 1), (z, manager.Count));
    }

    [Fact]
    public void Runs_a_completion_once_when_it_kills_its_own_target_again()
    {
        int completions = 0;
        manager.To(() => x, v => x = v, 10, 1).SetTarget(card).OnComplete(() =>
        {
            completions++;
            // Kills the target from inside its own completion. The tween must count as ended
            // before the callback runs, or this would call itself without end.
            manager.Kill(card, complete: true);
        });

        manager.Kill(card, complete: true);
        manager.Play(1);

        Assert.Equal((10, 1), (x, completions));
    }

    [Fact]
    public void Kills_all_and_counts_what_runs()
    {
        manager.To(() => x, v => x = v, 10, 1);
        manager.Sequence().Append(manager.To(() => y, v => y = v, 10, 1)).Append(manager.To(() => z, v => z = v, 10, 1));
        // A sequence counts as one, and the tweens inside it are not counted.
        Assert.Equal(2, manager.Count);

        manager.KillAll(complete: true);

        Assert.Equal((10, 10, 10, 0), (x, y, z, manager.Count));
    }

    [Fact]
    public void Lets_callbacks_make_and_kill_tweens_while_it_updates()
    {
        Tween? doomed = null, made = null;
        // This tween is made first and so updates first: on the first frame it kills the other
        // before that has moved, which is why y stays 0.
        manager.To(() => x, v => x = v, 10, 0.5f).OnUpdate(() => doomed?.Kill()).OnComplete(() =>
        {
            made = manager.To(() => z, v => z = v, 10, 1).SetEase(Ease.Linear);
            manager.To(() => z, v => z = v, -1, 1).Kill();
        });
        doomed = manager.To(() => y, v => y = v, 10, 1).SetEase(Ease.Linear);

        manager.Play(0.5f);
        Assert.Equal((10, 0, 0), (x, y, z));
        Assert.NotNull(made);

        manager.Play(0.5f);
        // The tween made in the callback got no time in the frame that made it, so z was 0 there
        // and is 5 after half a second. The one killed at once never wrote its -1.
        Assert.Equal(5, z);
        Assert.False(doomed.IsActive);
    }

    [Fact]
    public void Ends_only_the_tween_whose_callback_fails_and_reports_the_failure()
    {
        var failing = manager.To(() => x, v => x = v, 10, 1).OnUpdate(() => throw new InvalidOperationException("broken"));
        manager.To(() => y, v => y = v, 10, 1).SetEase(Ease.Linear);

        var failure = Assert.Throws<InvalidOperationException>(() => manager.Update(0.5f, 0.5f));
        manager.Update(0.5f, 0.5f);

        Assert.Equal("broken", failure.Message);
        Assert.True(failing.WasKilled);
        // Needs both half-second updates to count. The first must therefore have moved this tween
        // although the one before it threw; the failure is passed on unwrapped only after the rest
        // were updated.
        Assert.Equal(10, y);
    }
}
