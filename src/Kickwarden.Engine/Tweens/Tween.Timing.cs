namespace Kickwarden.Engine.Tweens;

public abstract partial class Tween
{
    private double clock;
    private double elapsed;
    private int loop;
    private bool started;
    private bool paused;

    /// <summary>One frame of the manager's clock, for a tween that is not in a sequence.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;
        clock += deltaTime;
        if (clock >= Delay)
            GoTo(clock - Delay);
    }

    /// <summary>
    /// Shows the tween at a time after its delay, loops included. Moving forward runs the callbacks of every loop
    /// passed; moving back (a sequence playing backward) runs none.
    /// </summary>
    internal void GoTo(double time)
    {
        if (!IsActive)
            return;
        bool firstTime = !started;
        if (firstTime && !Start())
            return;
        double full = FullDuration;
        time = Math.Clamp(time, 0, full);
        if (!firstTime && time == elapsed && (time < full || IsComplete))
            return;
        bool forward = time >= elapsed;
        elapsed = time;
        var (targetLoop, position) = Locate(time);
        if (forward && !CrossLoopsTo(targetLoop))
            return;
        loop = targetLoop;
        if (time < full)
            IsComplete = false;
        Render(loop, position);
        if (!IsActive)
            return;
        onUpdate?.Invoke();
        if (time >= full && IsActive && !IsComplete)
        {
            onStepComplete?.Invoke();
            Finish();
        }
    }

    /// <summary>Puts a started tween back at its very start, running no callback.</summary>
    internal void Rewind()
    {
        if (!started || !IsActive)
            return;
        elapsed = 0;
        loop = 0;
        IsComplete = false;
        Render(0, 0);
    }

    /// <summary>Ends the tween: it leaves its manager, its awaiters resume and its kill callback runs.</summary>
    internal void End()
    {
        if (!IsActive)
            return;
        IsActive = false;
        WasKilled = !IsComplete;
        Ended();
        whenEnded?.TrySetResult(IsComplete);
        onKill?.Invoke();
    }

    private bool Start()
    {
        started = true;
        Begin();
        onStart?.Invoke();
        return IsActive;
    }

    private (int Loop, float Position) Locate(double time)
    {
        if (Duration <= 0)
            return (Math.Max(Loops, 1) - 1, 0);
        if (time >= FullDuration)
            return (Loops - 1, Duration);
        int index = (int)(time / Duration);
        return (index, (float)(time - (double)index * Duration));
    }

    private bool CrossLoopsTo(int targetLoop)
    {
        while (loop < targetLoop)
        {
            Render(loop, Duration);
            loop++;
            onStepComplete?.Invoke();
            if (!IsActive)
                return false;
            Render(loop, 0);
        }
        return true;
    }

    private void Finish()
    {
        IsComplete = true;
        onComplete?.Invoke();
        whenEnded?.TrySetResult(true);
        if (Parent is null)
            End();
    }
}
