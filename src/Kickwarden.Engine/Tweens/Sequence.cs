namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Tweens laid out on one timeline and played as one tween. The sequence owns them: it moves them, and killing or
/// completing it kills or completes them. Build it before its first update; its ease (linear unless set) reshapes
/// its whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = [];
    private float lastInsertTime;
    private double shownTime;

    internal Sequence()
        : base(0) => Ease = Ease.Linear;

    /// <summary>Places the tween at the end of the timeline, after its own delay.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween, remember: true);

    /// <summary>Places the tween to start with the tween last appended, joined or inserted.</summary>
    public Sequence Join(Tween tween) => Place(lastInsertTime, tween, remember: true);

    /// <summary>Places the tween at a time on the timeline, which grows if the tween ends beyond it.</summary>
    public Sequence Insert(float time, Tween tween) => Place(time, tween, remember: true);

    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Moves everything laid out so far later by the interval.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureOpen();
        seconds = Math.Max(0, seconds);
        foreach (var child in children)
            child.StartInParent += seconds;
        lastInsertTime += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) =>
        Place(time, new CallbackTween(callback), remember: false);

    internal override bool Involves(object target) => base.Involves(target) || children.Any(child => child.Involves(target));

    internal override void KillTarget(object target, bool complete)
    {
        if (base.Involves(target))
            Kill(complete);
        else
            foreach (var child in children)
                child.KillTarget(target, complete);
    }

    private protected override void Render(int loop, float position)
    {
        float progress = Duration > 0 ? position / Duration : 1;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        MoveTo(Duration * Math.Clamp(EaseAt(progress), 0, 1));
    }

    private protected override void Ended()
    {
        foreach (var child in children)
            child.End();
    }

    /// <summary>
    /// Brings every tween to the timeline's time: forward in order of start, so that a later tween reads the value an
    /// earlier one left; backward in reverse, rewinding those not yet begun at that time.
    /// </summary>
    private void MoveTo(double time)
    {
        bool forward = time >= shownTime;
        shownTime = time;
        if (forward)
        {
            for (int i = 0; i < children.Count && IsActive; i++)
                if (time >= children[i].StartInParent)
                    children[i].GoTo(time - children[i].StartInParent);
        }
        else
        {
            for (int i = children.Count - 1; i >= 0 && IsActive; i--)
                if (time <= children[i].StartInParent)
                    children[i].Rewind();
                else
                    children[i].GoTo(time - children[i].StartInParent);
        }
    }

    private Sequence Place(float time, Tween tween, bool remember)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureOpen();
        for (Tween? owner = this; owner is not null; owner = owner.Parent)
            if (owner == tween)
                throw new ArgumentException("A sequence cannot hold itself.", nameof(tween));
        if (tween.Parent is not null || tween.HasStarted || !tween.IsActive)
            throw new ArgumentException("Only a tween not yet started nor in a sequence can be added.", nameof(tween));
        if (tween.Loops < 0)
            throw new ArgumentException("A tween in a sequence cannot loop without end.", nameof(tween));
        tween.Parent = this;
        tween.StartInParent = Math.Max(0, time) + tween.Delay;
        if (remember)
            lastInsertTime = tween.StartInParent;
        Duration = Math.Max(Duration, tween.StartInParent + (float)tween.FullDuration);
        int index = children.FindLastIndex(child => child.StartInParent <= tween.StartInParent) + 1;
        children.Insert(index, tween);
        return this;
    }

    private void EnsureOpen()
    {
        if (HasStarted || !IsActive)
            throw new InvalidOperationException("A sequence cannot change once it has started.");
    }
}
