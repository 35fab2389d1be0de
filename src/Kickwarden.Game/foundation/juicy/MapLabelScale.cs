using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Makes a label breathe: it shrinks a little and grows back, two seconds each way, for ever.</summary>
public sealed class MapLabelScale : Component
{
    private const float BreathSeconds = 2;
    private const float Small = 0.95f;
    private const float Full = 1;

    protected override void Start() => Node.ScaleTo(Small, BreathSeconds).OnComplete(() => reset(Full));

    /// <summary>Grows to the size, then shrinks again.</summary>
    public void reset(float size) => Node.ScaleTo(size, BreathSeconds).OnComplete(() => reset2(Small));

    /// <summary>Shrinks to the size, then grows again.</summary>
    public void reset2(float size) => Node.ScaleTo(size, BreathSeconds).OnComplete(() => reset(Full));
}
