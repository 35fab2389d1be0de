using System.Runtime.ExceptionServices;

namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Runs an app's tweens. The app makes one, hands it its seeded random source and calls <see cref="Update"/> once a
/// frame. A tween made during an update first moves on the next one.
/// </summary>
public sealed partial class TweenManager(Random random)
{
    private readonly List<Tween> running = [];
    private readonly List<Tween> added = [];
    private readonly List<Exception> failures = [];

    /// <summary>The app's seeded source of chance, which shakes draw from.</summary>
    public Random Random { get; } = random ?? throw new ArgumentNullException(nameof(random));

    /// <summary>Tweens and sequences still running; a tween inside a sequence counts as part of it.</summary>
    public int Count => running.Count(IsRunning) + added.Count(IsRunning);

    /// <summary>
    /// Advances every tween by the frame's time, scaled or unscaled as each is set. A callback that throws ends its own
    /// tween only; the failure is thrown again once the others have moved.
    /// </summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        running.AddRange(added);
        added.Clear();
        foreach (var tween in running)
        {
            if (!IsRunning(tween))
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception failure)
            {
                failures.Add(failure);
                tween.Kill();
            }
        }
        running.RemoveAll(tween => !IsRunning(tween));
        ThrowFailures();
    }

    /// <summary>
    /// Kills every tween on the target, those inside sequences included; with <paramref name="complete"/> each first
    /// jumps to its end and runs its completion callback.
    /// </summary>
    public void Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        ForEachRunning(tween => tween.KillTarget(target, complete));
    }

    public void KillAll(bool complete = false) => ForEachRunning(tween => tween.Kill(complete));

    /// <summary>Whether a tween still running animates the target.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return running.Any(tween => IsRunning(tween) && tween.Involves(target))
            || added.Any(tween => IsRunning(tween) && tween.Involves(target));
    }

    private static bool IsRunning(Tween tween) => tween.IsActive && tween.Parent is null;

    private T Register<T>(T tween)
        where T : Tween
    {
        added.Add(tween);
        return tween;
    }

    // By index: a callback run from here may make new tweens, which join the list being walked.
    private void ForEachRunning(Action<Tween> action)
    {
        for (int i = 0; i < running.Count; i++)
            if (IsRunning(running[i]))
                action(running[i]);
        for (int i = 0; i < added.Count; i++)
            if (IsRunning(added[i]))
                action(added[i]);
    }

    private void ThrowFailures()
    {
        if (failures.Count == 0)
            return;
        var caught = failures.ToArray();
        failures.Clear();
        if (caught.Length == 1)
            ExceptionDispatchInfo.Throw(caught[0]);
        throw new AggregateException(caught);
    }
}
