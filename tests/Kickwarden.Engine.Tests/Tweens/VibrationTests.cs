/*
 * Records each value a punch or shake writes, frame by frame, and checks the whole path instead of
 * single moments. Record starts the tween on a new manager, plays it in fine steps and returns the
 * path. The tests then look at how far the path strays from Rest and whether its last entry equals
 * Rest exactly.
 */
using System.Numerics;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class VibrationTests
{
    /// <summary>
    /// A power of two, so adding steps up brings no rounding error of its own.
    /// </summary>
    private const float FineStep = 1 / 64f;
    private static readonly Vector3 Rest = new(1, 2, 3);

    [Theory]
    [InlineData(0.1f, 10, 1)]
    [InlineData(1, 10, 1)]
    [InlineData(1, 10, 0)]
    [InlineData(0.5f, 1, 0.5f)]
    public void A_punch_reaches_its_amount_and_comes_to_rest_exactly_at_the_start(
        float duration, int vibrato, float elasticity)
    {
        var punch = new Vector3(0.5f, -0.25f, 0);
        var path = Record((manager, get, set) =>
            manager.Punch(get, set, punch, duration, vibrato, elasticity), duration);

        var offsets = path.Select(value => value - Rest).ToList();
        Assert.Equal(Rest, path[^1]);
        // The peak may fall between two frames, so anything from 0.4 of the 0.5 asked for passes.
        Assert.InRange(offsets.Max(offset => offset.X), 0.4f, 0.5f);
        // Inelastic swings never pass back beyond the start.
        Assert.InRange(offsets.Min(offset => offset.X), -0.5f * elasticity - 1e-5f, 0);
    }

    [Theory]
    [InlineData(0.5f, 10, 90, true)]
    [InlineData(1, 30, 0, false)]
    [InlineData(0.1f, 10, 180, true)]
    public void A_shake_stays_within_its_strength_and_comes_to_rest_exactly_at_the_start(
        float duration, int vibrato, float randomness, bool fadeOut)
    {
        var strength = new Vector3(2, 1, 0);
        var path = Record((manager, get, set) =>
            manager.Shake(get, set, duration, strength, vibrato, randomness, fadeOut), duration);

        Assert.Equal(Rest, path[^1]);
        // Without this, a shake that never moved would pass the other checks.
        Assert.Contains(path, value => value != Rest);
        Assert.All(path, value =>
        {
            var offset = Vector3.Abs(value - Rest);
            Assert.True(offset.X <= strength.X + 1e-5f && offset.Y <= strength.Y + 1e-5f && offset.Z == 0, $"{offset}");
        });
    }

    [Fact]
    public void A_shake_follows_the_app_seed()
    {
        List<Vector3> Shake(int seed)
        {
            var manager = Frames.NewManager(seed);
            var value = Rest;
            var path = new List<Vector3>();
            manager.Shake(() => value, v => path.Add(value = v), 0.5f, Vector3.One);
            manager.Play(0.5f, FineStep);
            return path;
        }

        Assert.Equal(Shake(3), Shake(3));
        // Equal seeds must repeat the path value for value, and another seed must change it.
        Assert.NotEqual(Shake(3), Shake(4));
    }

    private static List<Vector3> Record(Func<TweenManager, Func<Vector3>, Action<Vector3>, Tween> start, float duration)
    {
        var manager = Frames.NewManager();
        var value = Rest;
        var path = new List<Vector3>();
        start(manager, () => value, v => path.Add(value = v));
        // One step beyond the duration makes sure the finishing write is in the path, as the
        // callers read its last entry.
        manager.Play(duration + FineStep, FineStep);
        return path;
    }
}
