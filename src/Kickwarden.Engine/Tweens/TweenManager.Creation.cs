using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Tweens;

public sealed partial class TweenManager
{
    public const int DefaultVibrato = 10;
    public const float DefaultElasticity = 1;
    public const float DefaultRandomness = 90;

    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new Tweener<float>(getter, setter, endValue, duration, ValueKinds.Number));

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, endValue, duration, ValueKinds.Vector2D));

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, endValue, duration, ValueKinds.Vector3D));

    public Tweener<SKColor> To(Func<SKColor> getter, Action<SKColor> setter, SKColor endValue, float duration) =>
        Register(new Tweener<SKColor>(getter, setter, endValue, duration, ValueKinds.Color));

    /// <summary>Turns Euler angles in degrees to the end angles, the shortest way or through the full difference.</summary>
    public Tweener<Vector3> ToRotation(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 endAngles, float duration,
        RotateMode mode = RotateMode.Shortest) =>
        Register(new Tweener<Vector3>(getter, setter, endAngles, duration,
            mode == RotateMode.Full ? ValueKinds.Vector3D : ValueKinds.ShortestTurn));

    /// <summary>
    /// Swings the value out by <paramref name="punch"/> and back in smaller and smaller swings, vibrato of them a
    /// second, ending exactly where it started. Elasticity (0..1) is how far each swing back passes the start.
    /// </summary>
    public Tween Punch(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration,
        int vibrato = DefaultVibrato, float elasticity = DefaultElasticity) =>
        Register(new PunchTween(getter, setter, punch, duration, vibrato, elasticity));

    /// <summary>
    /// Shakes the value within <paramref name="strength"/> on each axis, vibrato jolts a second, each turned up to
    /// <paramref name="randomness"/> degrees from straight back; ends exactly where it started.
    /// </summary>
    public Tween Shake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = DefaultVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Register(new ShakeTween(getter, setter, Random, duration, strength, vibrato, randomness, fadeOut));

    public Sequence Sequence() => Register(new Sequence());
}
