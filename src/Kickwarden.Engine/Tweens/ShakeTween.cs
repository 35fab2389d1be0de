using System.Numerics;

namespace Kickwarden.Engine.Tweens;

/// <summary>
/// Jolts a vector between random points within the strength, each one turned from the opposite of the last by up to
/// the randomness in degrees, and back to rest. With fade-out the points close in on the rest value.
/// </summary>
internal sealed class ShakeTween : VibrationTween
{
    private const float HalfTurn = 180;

    private readonly Random random;
    private readonly Vector3 strength;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly Vector3[] points;

    public ShakeTween(
        Func<Vector3> getter, Action<Vector3> setter, Random random,
        float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(getter, setter, duration)
    {
        this.random = random;
        this.strength = strength;
        this.randomness = Math.Clamp(randomness, 0, HalfTurn);
        this.fadeOut = fadeOut;
        points = new Vector3[CountOf(vibrato, duration, atLeast: 2)];
    }

    private protected override void Begin()
    {
        base.Begin();
        float angle = random.NextSingle() * 2 * HalfTurn;
        for (int i = 0; i < points.Length - 1; i++)
        {
            if (i > 0)
                angle += HalfTurn + (random.NextSingle() * 2 - 1) * randomness;
            float reach = fadeOut ? 1 - (float)i / (points.Length - 1) : 1;
            float radians = angle * MathF.PI / HalfTurn;
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), random.NextSingle() * 2 - 1);
            points[i] = strength * reach * direction;
        }
        points[^1] = Vector3.Zero;
    }

    protected override Vector3 OffsetAt(float progress)
    {
        float along = progress * points.Length;
        int index = Math.Min((int)along, points.Length - 1);
        var from = index == 0 ? Vector3.Zero : points[index - 1];
        return Vector3.Lerp(from, points[index], along - index);
    }
}
