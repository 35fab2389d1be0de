/*
 * Checks the values a looping or rotating tween passes through and ends on. A fresh manager for
 * each test is stepped in frames of 1/8 s, which binary floats hold exactly, so results can be
 * compared without a tolerance.
 */
using System.Numerics;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class LoopAndRotationTests
{
    private readonly TweenManager manager = Frames.NewManager();
    private float x;

    [Theory]
    [InlineData(LoopType.Restart, 2, 5, 10)]
    [InlineData(LoopType.Yoyo, 2, 5, 0)]
    [InlineData(LoopType.Yoyo, 3, 5, 10)]
    [InlineData(LoopType.Incremental, 3, 15, 30)]
    public void Ends_each_kind_of_loop_on_the_right_value(LoopType type, int loops, float atOneAndAHalf, float final)
    {
        int steps = 0;
        manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => steps++);

        manager.Play(1.5f);
        // Halfway through the second loop, Restart is climbing from 0 again and Yoyo is on its way
        // back, both at 5. Incremental starts that loop from 10 and so stands at 15.
        Assert.Equal(atOneAndAHalf, x);

        manager.Play(loops);
        Assert.Equal((final, loops), (x, steps));
    }

    [Fact]
    public void Plays_a_yoyo_back_with_its_ease_mirrored()
    {
        manager.To(() => x, v => x = v, 10, 1).SetLoops(2, LoopType.Yoyo);

        manager.Play(1.25f);

        // With no ease set, the curve is OutQuad. A quarter into the way back it is read at 0.75,
        // giving 1 - 0.25² = 0.9375. Easing the return afresh would give 5.625 instead.
        Assert.Equal(9.375f, x);
    }

    [Fact]
    public void Loops_without_end_until_completed_at_the_end_of_its_loop()
    {
        int completions = 0;
        var tween = manager.To(() => x, v => x = v, 10, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completions++);
        manager.Play(10.25f);
        // Ten loops are over and the eleventh runs forwards, so a quarter of it gives 2.5.
        // Completing then jumps to that loop's end, 10, and the later kill adds no second
        // completion.
        Assert.Equal(2.5f, x);
        Assert.True(tween.IsActive);

        tween.Complete();
        tween.Kill(complete: true);

        Assert.Equal((10, 1), (x, completions));
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 350, 10, 360, 10)]
    [InlineData(RotateMode.Shortest, 10, 350, 0, 350)]
    [InlineData(RotateMode.Shortest, 0, 270, -45, 270)]
    [InlineData(RotateMode.Full, 350, 10, 180, 10)]
    [InlineData(RotateMode.Full, 0, 1260, 630, 1260)]
    public void Turns_the_short_way_or_through_the_full_difference(
        RotateMode mode, float from, float to, float halfway, float final)
    {
        var angles = new Vector3(0, from, from);
        manager.ToRotation(() => angles, v => angles = v, new Vector3(0, to, to), 1, mode).SetEase(Ease.Linear);

        manager.Play(0.5f);
        // From 350 to 10 the short way is +20, through 360, while Full takes the plain difference
        // of -340, through 180. The end value is the target as given: 0 to 270 passes -45 but ends
        // on 270, not -90.
        Assert.Equal(new Vector3(0, halfway, halfway), angles);

        manager.Play(0.5f);
        Assert.Equal(new Vector3(0, final, final), angles);
    }

    [Fact]
    public void Turns_a_relative_rotation_by_all_of_it()
    {
        var angles = new Vector3(0, 0, 90);
        manager.ToRotation(() => angles, v => angles = v, new Vector3(0, 0, 720), 1).SetRelative().SetEase(Ease.Linear);

        manager.Play(0.5f);

        // 90 plus half of 720. Taken the short way, 720 degrees would be no turn at all.
        Assert.Equal(450, angles.Z);
    }
}
