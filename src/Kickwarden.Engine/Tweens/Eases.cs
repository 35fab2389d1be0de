/*
 * Turns a tween's linear progress into eased progress and reads eases from their names. Evaluate
 * clamps its input and picks the formula; the private helpers hold the shapes that several eases
 * share, with Out forms mirroring an In form and in-out forms joining two half-size copies at 0.5.
 * No state is kept, so calls can come in any order.
 */
namespace Kickwarden.Engine.Tweens;

/// <summary>The ease formulas: pure functions from progress in 0..1 to eased progress, 0 at 0 and 1 at 1.</summary>
public static class Eases
{
    /// <summary>The ease of a tween that states none.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>How far the back eases pull past their ends.</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>
    /// The in-out form halves the curve's height, so it needs a stronger pull: about 2.59 dips to
    /// -0.2, which halves to the same -0.1 that BackOvershoot gives.
    /// </summary>
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;

    // Elastic swings of amplitude 1 with a period of 0.3 (0.45 for the in-out form), as angular frequencies.
    private const float ElasticFrequency = 2 * MathF.PI / 3;
    /// <summary>
    /// Multiplied by 20 * t, so the 0.45 is measured within one half; over the whole tween a swing
    /// takes 0.225.
    /// </summary>
    private const float InOutElasticFrequency = 2 * MathF.PI / 4.5f;

    /// <summary>
    /// Back and elastic results can leave 0..1, so a caller that needs the range must clamp, as
    /// Sequence does.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Keeps the circular roots from going negative and lets the exact tests for 0 and 1 catch
        // the ends, where the exponential terms are still about 0.001 off.
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InQuad => InPower(t, 2),
            Ease.OutQuad => OutPower(t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => InPower(t, 3),
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t is 0 or 1 ? t
                : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, 10 - 20 * t)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
                : (MathF.Sqrt(1 - (2 - 2 * t) * (2 - 2 * t)) + 1) / 2,
            Ease.InElastic => t is 0 or 1 ? t : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * ElasticFrequency),
            Ease.OutElastic => t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * ElasticFrequency) + 1,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBack => InBack(t, BackOvershoot),
            Ease.OutBack => 1 - InBack(1 - t, BackOvershoot),
            Ease.InOutBack => t < 0.5f ? InBack(2 * t, InOutBackOvershoot) / 2 : 1 - InBack(2 - 2 * t, InOutBackOvershoot) / 2,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease."),
        };
    }

    /// <summary>Reads an ease by its name, as scenes give it ("OutBack", "inOutSine"); numbers are not names.</summary>
    public static bool TryParse(string? name, out Ease ease)
    {
        // Set first because the checks below can stop before Enum.TryParse assigns it; read it
        // only when the result is true.
        ease = Default;
        // The letters test also turns away comma-separated lists, which Enum.TryParse would
        // combine into one value.
        return !string.IsNullOrEmpty(name) && name.All(char.IsAsciiLetter) && Enum.TryParse(name, ignoreCase: true, out ease);
    }

    public static Ease Parse(string name) =>
        TryParse(name, out var ease) ? ease : throw new ArgumentException($"\"{name}\" names no ease.", nameof(name));

    private static float InPower(float t, int power) => MathF.Pow(t, power);

    private static float OutPower(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// With power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for BackOvershoot.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float InOutElastic(float t)
    {
        if (t is 0 or 1)
            return t;
        // The phase makes this -1 at t = 0.5, so both branches give 0.5 there and join without a
        // jump.
        float swing = MathF.Sin((20 * t - 11.125f) * InOutElasticFrequency);
        return t < 0.5f ? -MathF.Pow(2, 20 * t - 10) * swing / 2 : MathF.Pow(2, 10 - 20 * t) * swing / 2 + 1;
    }

    private static float OutBounce(float t)
    {
        // Spring is Width squared, so the first arc lands on exactly 1 at t = 1 / Width.
        const float Spring = 7.5625f, Width = 2.75f;
        if (t < 1 / Width)
            return Spring * t * t;
        // Relies on left-to-right evaluation: t is shifted to the arc's centre before the second
        // factor reads it, which squares the shifted value. At 0.5 this gives about 0.766.
        if (t < 2 / Width)
            return Spring * (t -= 1.5f / Width) * t + 0.75f;
        if (t < 2.5f / Width)
            return Spring * (t -= 2.25f / Width) * t + 0.9375f;
        return Spring * (t -= 2.625f / Width) * t + 0.984375f;
    }
}
