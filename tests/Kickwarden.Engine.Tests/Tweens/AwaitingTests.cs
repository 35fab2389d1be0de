/*
 * Checks awaiting a tween through AsTask: the result is true for a completed tween and false for a
 * killed one. Time is stepped by hand, and a queueing context stands in for the main thread, so
 * the end of a tween and the resumption of its awaiter can be told apart.
 */
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class AwaitingTests
{
    private readonly TweenManager manager = Frames.NewManager();
    private float x;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Resumes_on_the_awaiters_context_once_the_tween_ends(bool killed)
    {
        var mainThread = new QueueContext();
        var tween = manager.To(() => x, v => x = v, 10, 1);
        bool? completed = null;
        SynchronizationContext? resumedOn = null;
        mainThread.Run(async () =>
        {
            completed = await tween.AsTask();
            resumedOn = SynchronizationContext.Current;
        });

        manager.Play(0.5f);
        if (killed)
            tween.Kill();
        manager.Play(1);
        // The tween has ended, but its awaiter is only posted to the queue and runs when that is
        // drained.
        Assert.Null(completed);

        mainThread.Drain();

        Assert.Equal(!killed, completed);
        Assert.Same(mainThread, resumedOn);
        // Asking after the end still gives the same outcome.
        Assert.Equal(!killed, await tween.AsTask());
    }

    [Fact]
    public async Task Resumes_an_awaiter_of_a_tween_inside_a_sequence_when_it_is_done()
    {
        var first = manager.To(() => x, v => x = v, 10, 1);
        var sequence = manager.Sequence().Append(first).AppendInterval(1);
        var waiting = first.AsTask();

        manager.Play(1);

        Assert.True(await waiting);
        // The trailing interval keeps the sequence going to 2 s, so the awaiter did not have to
        // wait for the whole.
        Assert.True(sequence.IsActive);
    }
}
