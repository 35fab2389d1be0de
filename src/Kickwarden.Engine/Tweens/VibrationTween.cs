using System.Numerics;

namespace Kickwarden.Engine.Tweens;

/// <summary>Wobbles a vector around the value it has when it starts, and comes to rest exactly on that value.</summary>
internal abstract class VibrationTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private Vector3 rest;

    protected VibrationTween(Func<Vector3> getter, Action<Vector3> setter, float duration)
        : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
    }

    /// <summary>How many swings or jolts a vibration of this length makes at this many a second.</summary>
    protected static int CountOf(int vibrato, float duration, int atLeast) =>
        Math.Max(atLeast, (int)MathF.Round(vibrato * duration));

    /// <summary>The offset from rest at a progress in 0..1; it should fade to nothing towards 1.</summary>
    protected abstract Vector3 OffsetAt(float progress);

    private protected override void Begin() => rest = getter();

    private protected override void Render(int loop, float position)
    {
        float progress = Duration > 0 ? Math.Clamp(EaseAt(position / Duration), 0, 1) : 1;
        setter(progress >= 1 ? rest : rest + OffsetAt(progress));
    }
}
