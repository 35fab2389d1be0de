namespace Kickwarden.Engine.Tweens;

public abstract partial class Tween
{
    private TaskCompletionSource<bool>? whenEnded;

    /// <summary>Stops advancing until <see cref="Play"/>. A tween in a sequence follows its sequence instead.</summary>
    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>Goes back to the start, delay included, and plays. No effect once ended or inside a sequence.</summary>
    public void Restart()
    {
        if (!IsActive || Parent is not null)
            return;
        Rewind();
        clock = 0;
        paused = false;
    }

    /// <summary>
    /// Jumps to the end values and runs the completion callback, once. A tween that loops without end finishes its
    /// current loop. A sequence completes its tweens in order, callbacks included.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || IsComplete || (!started && !Start()))
            return;
        if (!double.IsPositiveInfinity(FullDuration))
        {
            GoTo(FullDuration);
            return;
        }
        Render(loop, Duration);
        if (!IsActive)
            return;
        onUpdate?.Invoke();
        Finish();
    }

    /// <summary>Ends the tween where it stands, or first at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
            Complete();
        End();
    }

    /// <summary>
    /// Finishes when the tween ends: true when it completed, false when it was killed first. Never throws for a kill.
    /// The continuation runs where the awaiting code's context sends it, so on the app's main thread.
    /// </summary>
    public Task<bool> AsTask()
    {
        if (!IsActive || IsComplete)
            return Task.FromResult(IsComplete);
        whenEnded ??= new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        return whenEnded.Task;
    }
}
