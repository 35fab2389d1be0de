/*
 * Checks the easing curves against known values and the reading of their names. Curves may leave
 * the range 0 to 1 on the way, as the Back and Elastic rows show, but each must begin at 0 and end
 * at 1. Values are compared to five decimals.
 */
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Tweens;

public sealed class EasesTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested at both ends without a change
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146447f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.133975f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InBack, 0.5f, -0.087698f)]
    [InlineData(Ease.OutBack, 0.5f, 1.087697f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.099682f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Gives_the_published_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 5);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Starts_at_nothing_and_ends_at_everything(Ease ease)
    {
        Assert.Equal(0, Eases.Evaluate(ease, 0), 5);
        // Exponential curves need care here: 1 - 2^(-10t) gives only 0.99902 at t = 1, which would
        // fail.
        Assert.Equal(1, Eases.Evaluate(ease, 1), 5);
    }

    [Theory]
    [InlineData("InBack", Ease.InBack)]
    [InlineData("OutBack", Ease.OutBack)]
    [InlineData("inOutSine", Ease.InOutSine)]
    [InlineData("Linear", Ease.Linear)]
    public void Reads_an_ease_by_name(string name, Ease expected)
    {
        Assert.True(Eases.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
        Assert.Equal(expected, Eases.Parse(name));
    }

    /// <summary>
    /// A bare Enum.TryParse would accept the last two: it reads digits as a value and trims spaces.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Bouncy")]
    [InlineData("3")]
    [InlineData(" OutBack")]
    public void Refuses_what_names_no_ease(string name)
    {
        Assert.False(Eases.TryParse(name, out _));
        Assert.Throws<ArgumentException>(() => Eases.Parse(name));
    }
}
