namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Something that plays over time: a value tween, a punch, a shake or a sequence. Its manager advances it once a frame
/// until it completes or is killed; a tween placed in a sequence is moved by the sequence instead. Settings are chained
/// at creation through <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;
    internal Func<float, float>? curve;

    private protected Tween(float duration) => Duration = Math.Max(0, duration);

    /// <summary>What the tween animates, so that killing that object's tweens finds it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop, delay excluded. A tween of no duration completes on its first update.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first loop; start values are read when it is over.</summary>
    public float Delay { get; internal set; }

    /// <summary>How many times the tween plays; -1 for without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Eases.Default;

    /// <summary>Runs on the app's unscaled time, so it plays on while the game's time is slowed or stopped.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>Neither completed nor killed yet.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => IsActive && !paused;

    /// <summary>Reached its end. A tween in a looping sequence is complete again at each pass.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Ended by a kill before it reached its end.</summary>
    public bool WasKilled { get; private set; }

    /// <summary>Seconds played since the delay ended, loops included.</summary>
    public float Elapsed => (float)elapsed;

    internal Sequence? Parent { get; set; }

    /// <summary>Where the tween starts within its sequence, its delay included.</summary>
    internal float StartInParent { get; set; }

    internal bool HasStarted => started;

    internal double FullDuration =>
        Duration <= 0 ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool Involves(object target) => IsActive && ReferenceEquals(Target, target);

    internal virtual void KillTarget(object target, bool complete)
    {
        if (Involves(target))
            Kill(complete);
    }

    internal void EnsureNotInSequence()
    {
        if (Parent is not null)
            throw new InvalidOperationException("Set a tween's timing before it goes into a sequence.");
    }

    private protected float EaseAt(float progress) => curve?.Invoke(progress) ?? Eases.Evaluate(Ease, progress);

    /// <summary>Reads what the tween starts from; runs once, when its delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the tween at a position (seconds) within one of its loops.</summary>
    private protected abstract void Render(int loop, float position);

    /// <summary>Runs once when the tween ends, completed or killed.</summary>
    private protected virtual void Ended()
    {
    }
}
