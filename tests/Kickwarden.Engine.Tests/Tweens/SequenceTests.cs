/*
 * Checks how a sequence places tweens, gaps and callbacks on one timeline, and how it owns the
 * tweens put into it. The manager updates the sequence, which in turn drives its children, so
 * looping, easing or killing it acts on them all. Values are tweened through the fields x and y,
 * and hand-stepped frames make the expected numbers exact.
 */
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class SequenceTests
{
    private readonly TweenManager manager = Frames.NewManager();
    private float x, y;

    [Fact]
    public void Lays_out_appends_joins_inserts_intervals_and_callbacks_on_one_timeline()
    {
        var log = new List<string>();
        var sequence = manager.Sequence();
        // The callbacks read the sequence's own time, so the log shows positions on its timeline
        // rather than in each tween.
        Tween Logged(string name, float duration) => manager.To(() => 0f, _ => { }, 1, duration)
            .OnStart(() => log.Add($"{sequence.Elapsed} {name} starts"))
            .OnComplete(() => log.Add($"{sequence.Elapsed} {name} ends"));

        sequence
            .Append(Logged("a", 1))
            .Join(Logged("b", 0.5f))
            .AppendInterval(0.5f)
            .Append(Logged("c", 0.5f).SetDelay(0.25f))
            .Insert(0.25f, Logged("d", 0.25f))
            .InsertCallback(1.25f, () => log.Add($"{sequence.Elapsed} call"))
            .PrependInterval(0.5f)
            .OnComplete(() => log.Add($"{sequence.Elapsed} all done"));
        manager.Play(4);

        // Before the prepended gap, a runs from 0 to 1 with b joined at 0, and the interval
        // reaches 1.5. Then c waits 0.25 and runs from 1.75 to 2.25. The gap moves everything 0.5
        // later, including the inserted tween and callback: the call set at 1.25 comes at 1.75 and
        // the end at 2.75.
        Assert.Equal(2.75f, sequence.Duration);
        Assert.Equal(
            [
                "0.5 a starts", "0.5 b starts", "0.75 d starts", "1 b ends", "1 d ends", "1.5 a ends",
                "1.75 call", "2.25 c starts", "2.75 c ends", "2.75 all done",
            ],
            log);
    }

    [Theory]
    [InlineData(Frames.Step)]
    [InlineData(5)]
    public void Starts_each_tween_from_where_the_one_before_left_the_value(float step)
    {
        // Inserted in reverse order on purpose: the tween to 20 is added first but plays second,
        // so it must read its start value when it begins, not when it is made.
        manager.Sequence()
            .Insert(1, manager.To(() => x, v => x = v, 20, 1).SetEase(Ease.Linear))
            .Insert(0, manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear));

        // A frame of 5 s cannot stop at 1.5, as that rounds to no frames. With it a single update
        // covers the whole sequence, and the tweens must still run in timeline order, or x would
        // end on 10.
        if (step < 1)
        {
            manager.Play(1.5f, step);
            Assert.Equal(15, x);
        }
        manager.Play(5, step);

        Assert.Equal(20, x);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5, 0, 10, 10, 2)]
    [InlineData(LoopType.Yoyo, 10, 5, 0, 0, 1)]
    public void Loops_as_a_whole(LoopType type, float xAt2Half, float yAt2Half, float finalX, float finalY, int calls)
    {
        int called = 0;
        var inner = manager.Sequence().Append(manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear));
        manager.Sequence()
            .Append(inner)
            .Append(manager.To(() => y, v => y = v, 10, 1).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => called++)
            .SetLoops(2, type);

        // Frames that straddle the turn of the loop.
        manager.Play(2.5f, 0.625f);
        // The fourth frame runs from 1.875 to 2.5, across the turn at 2. Restart is then 0.5 into
        // its second pass: x is back at 5, y at 0, and the callback has run again. Yoyo stands at
        // 1.5 on the way back, with y at 5.
        Assert.Equal((xAt2Half, yAt2Half, calls), (x, y, called));

        manager.Play(2, 0.5f);
        // Yoyo passes the callback's place again at 3.5, going backwards, and does not call it.
        Assert.Equal((finalX, finalY, calls), (x, y, called));
    }

    [Fact]
    public void Reshapes_its_timeline_by_its_own_ease()
    {
        manager.Sequence().Append(manager.To(() => x, v => x = v, 1, 1).SetEase(Ease.Linear)).SetEase(Ease.OutQuad);

        manager.Play(0.5f);

        // Halfway through, OutQuad gives 0.75, so the linear child is placed at 0.75 s.
        Assert.Equal(0.75f, x);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Takes_its_tweens_down_with_it_when_killed(bool complete)
    {
        int completions = 0, called = 0;
        var first = manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).OnComplete(() => completions++);
        var second = manager.To(() => y, v => y = v, 10, 1).OnComplete(() => completions++);
        var sequence = manager.Sequence().Append(first).Append(second)
            .InsertCallback(1.5f, () => called++).OnComplete(() => completions++);
        manager.Play(0.5f);

        sequence.Kill(complete);
        // The second kill must change nothing: no end value, callback or completion may be applied
        // twice.
        sequence.Kill(complete);
        manager.Play(2);

        // Completing runs what is left: both tweens reach 10, the pending callback is called, and
        // three completions are counted, two from the tweens and one from the sequence. A plain
        // kill leaves x at 5 and calls nothing.
        Assert.Equal(complete ? (10, 10, 3, 1) : (5, 0, 0, 0), (x, y, completions, called));
        Assert.False(first.IsActive || second.IsActive);
        Assert.Equal(!complete, sequence.WasKilled && first.WasKilled);
        Assert.Equal(0, manager.Count);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void Lets_the_rest_play_on_when_one_target_is_killed(bool complete, float leftAt)
    {
        object ball = new(), shadow = new();
        var sequence = manager.Sequence()
            .Append(manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).SetTarget(ball))
            .Join(manager.To(() => y, v => y = v, 10, 1).SetTarget(shadow));
        manager.Play(0.5f);

        // Only the child aimed at this target ends, staying at 5 or jumping to 10. Its sequence
        // keeps its timeline and still completes.
        manager.Kill(ball, complete);
        Assert.False(manager.IsTweening(ball));
        Assert.True(manager.IsTweening(shadow));
        manager.Play(1);

        Assert.Equal((leftAt, 10), (x, y));
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Refuses_tweens_it_cannot_own()
    {
        var started = manager.To(() => x, v => x = v, 1, 1);
        var owned = manager.To(() => x, v => x = v, 1, 1);
        var sequence = manager.Sequence().Append(owned);
        var ongoing = manager.Sequence();
        // One frame is needed to put the tweens and sequences in play; the refusals of started and
        // ongoing below depend on it.
        manager.Update(Frames.Step, Frames.Step);

        Assert.Throws<ArgumentException>(() => manager.Sequence().Append(started));
        Assert.Throws<ArgumentException>(() => manager.Sequence().Append(owned));
        var fresh = manager.Sequence();
        Assert.Throws<ArgumentException>(() => fresh.Append(fresh));
        Assert.Throws<ArgumentException>(() => manager.Sequence().Append(manager.To(() => x, v => x = v, 1, 1).SetLoops(-1)));
        // A bad tween gives an ArgumentException, while changing something already in play gives
        // an InvalidOperationException.
        Assert.Throws<InvalidOperationException>(() => ongoing.AppendInterval(1));
        Assert.Throws<InvalidOperationException>(() => owned.SetDelay(1));
    }
}
