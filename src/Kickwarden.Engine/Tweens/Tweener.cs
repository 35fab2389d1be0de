using System.Numerics;

namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Drives one value from where it stands to an end value, through a getter and a setter. The start value is read
/// when the delay is over, so a value set later in the frame that made the tween is still its start.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly ValueKind<T> kind;
    private readonly Vector4 givenEnd;
    private Vector4 start, end, change;
    private bool isRelative, isFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, ValueKind<T> kind)
        : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.kind = kind;
        givenEnd = kind.ToChannels(endValue);
    }

    /// <summary>Takes the end value as an offset from the start value; a rotation then turns by it in full.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        EnsureNotStarted();
        isRelative = relative;
        return this;
    }

    /// <summary>
    /// Plays from the given value to the current one instead. The value jumps to the given one at once (to the current
    /// one plus it, when <paramref name="relative"/>).
    /// </summary>
    public Tweener<T> From(bool relative = false)
    {
        EnsureNotStarted();
        end = kind.ToChannels(getter());
        start = relative ? end + givenEnd : givenEnd;
        change = kind.Difference(start, end);
        isFrom = true;
        setter(kind.FromChannels(start));
        return this;
    }

    private protected override void Begin()
    {
        if (isFrom)
            return;
        start = kind.ToChannels(getter());
        end = isRelative ? start + givenEnd : givenEnd;
        change = isRelative ? givenEnd : kind.Difference(start, end);
    }

    private protected override void Render(int loop, float position)
    {
        float progress = Duration > 0 ? position / Duration : 1;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            progress = 1 - progress;
        float eased = EaseAt(progress);
        Vector4 carried = LoopType == LoopType.Incremental ? change * loop : Vector4.Zero;
        // The end is set exactly, not as start plus change, so that a finished tween stands where it was sent.
        setter(kind.FromChannels(eased == 1 ? end + carried : start + carried + change * eased));
    }

    private void EnsureNotStarted()
    {
        if (HasStarted)
            throw new InvalidOperationException("A tween's start and end are fixed once it has started.");
    }
}
