/*
 * Drives tweens through a manager with frame times the tests choose, and checks the values their
 * setters write. The tests tween the field x, some beside a local y, and xUnit builds a new
 * instance for each test, so x starts at 0 and the manager empty. A tween is set up through
 * chained calls, then time is fed in and the value is compared with a hand-worked one.
 */
using System.Numerics;
using Kickwarden.Engine.Tweens;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class TweenerTests
{
    private readonly TweenManager manager = Frames.NewManager();
    private float x;

    [Fact]
    public void Runs_from_its_start_to_its_end_and_completes_once()
    {
        int starts = 0, completions = 0, kills = 0;
        var tween = manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear)
            .OnStart(() => starts++).OnComplete(() => completions++).OnKill(() => kills++);

        manager.Play(0.5f);
        Assert.Equal(5, x);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0.5f, tween.Elapsed);

        // The second play runs half a second past the end: the value stops at 10 instead of
        // reaching 15, and no callback fires twice.
        manager.Play(1);
        Assert.Equal(10, x);
        Assert.Equal((1, 1, 1), (starts, completions, kills));
        Assert.True(tween.IsComplete);
        // Completion also fires OnKill, yet WasKilled stays false, so the two must not be treated
        // as the same thing.
        Assert.False(tween.IsActive || tween.WasKilled);
        Assert.Equal(0, manager.Count);
    }

    [Fact]
    public void Eases_out_quad_unless_told_otherwise()
    {
        float y = 0;
        manager.To(() => x, v => x = v, 1, 1);
        manager.To(() => y, v => y = v, 1, 1).SetEase(t => t * t * t);

        manager.Play(0.5f);

        // Halfway, the default ease gives 1 - 0.5 * 0.5 = 0.75 and the custom cube gives 0.125.
        Assert.Equal((0.75f, 0.125f), (x, y));
    }

    [Fact]
    public void Reads_its_start_when_its_delay_is_over()
    {
        bool started = false;
        manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);
        x = 4;
        manager.Play(0.25f);
        Assert.False(started);
        Assert.Equal(4, x);

        // Only this last value counts as the start. The next 0.75 seconds use up the remaining
        // 0.25 of delay and half the duration, giving 2 + (10 - 2) * 0.5 = 6; a start read at
        // creation would give 5.
        x = 2;
        manager.Play(0.75f);

        Assert.True(started);
        Assert.Equal(6, x);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void Takes_its_end_as_given_or_as_an_offset(bool relative, float expected)
    {
        x = 2;
        manager.To(() => x, v => x = v, 5, 1).SetRelative(relative);

        manager.Play(1);

        Assert.Equal(expected, x);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 15)]
    public void Plays_from_a_value_back_to_the_current_one(bool relative, float jumpsTo)
    {
        x = 10;
        var tween = manager.To(() => x, v => x = v, relative ? 5 : 0, 1).From(relative);
        Assert.Equal(jumpsTo, x);

        manager.Play(0.5f);
        Assert.NotEqual(jumpsTo, x);
        // Restart writes the start value at once, with no frame in between.
        tween.Restart();
        Assert.Equal(jumpsTo, x);

        manager.Play(1);
        Assert.Equal(10, x);
    }

    [Fact]
    public void Of_no_duration_completes_on_its_first_update()
    {
        bool completed = false;
        manager.To(() => x, v => x = v, 3, 0).OnComplete(() => completed = true);
        Assert.Equal((0, false), (x, completed));

        // Even an update of zero length finishes the tween, but creating it writes nothing.
        manager.Update(0, 0);

        Assert.Equal((3, true), (x, completed));
    }

    [Fact]
    public void Runs_on_unscaled_time_when_set_to()
    {
        float y = 0;
        manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear);
        manager.To(() => y, v => y = v, 10, 1).SetEase(Ease.Linear).SetUpdate(unscaled: true);

        manager.Update(0, 0.5f);

        Assert.Equal((0, 5), (x, y));
    }

    [Fact]
    public void Pauses_plays_and_restarts_from_its_start()
    {
        int starts = 0;
        var tween = manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).OnStart(() => starts++);
        manager.Play(0.5f);
        tween.Pause();
        manager.Play(1);
        Assert.Equal(5, x);

        tween.Play();
        manager.Play(0.25f);
        Assert.Equal(7.5f, x);

        tween.Restart();
        Assert.Equal(0, x);
        manager.Play(1);
        // OnStart is not called again by a restart.
        Assert.Equal((10, 1), (x, starts));
    }

    [Fact]
    public void Tweens_colours_and_vectors_channel_by_channel()
    {
        var colour = new SKColor(0, 0, 0, 0);
        var position = Vector2.Zero;
        manager.To(() => colour, v => colour = v, new SKColor(200, 100, 50, 255), 1).SetEase(Ease.Linear);
        manager.To(() => position, v => position = v, new Vector2(4, -8), 1).SetEase(Ease.Linear);

        manager.Play(0.5f);

        // Half of 255 is 127.5, so the expected 128 needs rounding, not truncation.
        Assert.Equal(new SKColor(100, 50, 25, 128), colour);
        Assert.Equal(new Vector2(2, -4), position);
    }
}
