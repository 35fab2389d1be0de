namespace Kickwarden.Engine.Tweens;

/// <summary>
/// A tween's settings, chained as it is made, each returning the tween itself:
/// <c>manager.To(get, set, 1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.1f).OnComplete(Done)</c>.
/// A callback set twice keeps the later one.
/// </summary>
public static class TweenSettings
{
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        tween.curve = null;
        return tween;
    }

    /// <summary>Eases by a curve from progress in 0..1 to eased progress, such as one drawn in a scene.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        tween.curve = curve ?? throw new ArgumentNullException(nameof(curve));
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.EnsureNotInSequence();
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays the tween <paramref name="count"/> times; a negative count loops without end, 0 plays once.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.EnsureNotInSequence();
        if (type == LoopType.Incremental && tween is Sequence)
            throw new ArgumentException("A sequence loops by restarting or by going back and forth.", nameof(type));
        tween.Loops = count < 0 ? -1 : Math.Max(1, count);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs the tween on the app's unscaled time when <paramref name="unscaled"/> is set.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Runs when the delay is over and the tween first moves, once.</summary>
    public static T OnStart<T>(this T tween, Action action)
        where T : Tween => Set(tween, ref tween.onStart, action);

    /// <summary>Runs after each move of the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action action)
        where T : Tween => Set(tween, ref tween.onUpdate, action);

    /// <summary>Runs at the end of every loop, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action action)
        where T : Tween => Set(tween, ref tween.onStepComplete, action);

    public static T OnComplete<T>(this T tween, Action action)
        where T : Tween => Set(tween, ref tween.onComplete, action);

    /// <summary>Runs once when the tween ends, whether it completed or was killed.</summary>
    public static T OnKill<T>(this T tween, Action action)
        where T : Tween => Set(tween, ref tween.onKill, action);

    private static T Set<T>(T tween, ref Action? slot, Action action)
        where T : Tween
    {
        slot = action ?? throw new ArgumentNullException(nameof(action));
        return tween;
    }
}
