using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Keeps a decoration breathing: pulsing, swaying, glowing or gliding back and forth without end.</summary>
public sealed class GlowLoop : Component
{
    public Vector3 ScaleValue { get; set; } = Vector3.One;

    /// <summary>Seconds of one half-cycle of every loop.</summary>
    public float Speed { get; set; } = 1;

    public float RotAmountZ { get; set; }
    public float RotAmountY { get; set; }

    /// <summary>The alpha the glow fades to, 0..1.</summary>
    public float FadeAmount { get; set; }

    public bool DoRotate { get; set; }
    public bool DoScale { get; set; }
    public bool DoFade { get; set; }
    public Node? Destination { get; set; }
    public bool DoMove { get; set; }

    /// <summary>Wait <see cref="Deley"/> before the loops begin, so neighbours do not pulse in step.</summary>
    public bool RandomizeDeley { get; set; }

    /// <summary>Milliseconds waited before the loops begin.</summary>
    public int Deley { get; set; }

    protected override void Start() => StartLoop().Forget();

    private async Task StartLoop()
    {
        if (RandomizeDeley)
            await Delay(Deley);
        if (Node.IsDestroyed || !Node.Components.Contains(this))
            return;
        if (DoScale)
            Node.ScaleTo(ScaleValue, Speed).SetLoops(-1, LoopType.Yoyo);
        if (DoRotate)
            Node.RotateTo(new Vector3(0, RotAmountY, RotAmountZ), Speed).SetLoops(-1, LoopType.Yoyo);
        if (DoFade)
        {
            if (GetComponent<Image>() is not { } image)
            {
                App.Log.Warning(Node.Name);
                return;
            }

            image.FadeTo(FadeAmount, Speed).SetLoops(-1, LoopType.Yoyo);
        }

        if (DoMove && Destination is { } destination)
            Node.MoveTo(destination.Position, Speed).SetLoops(-1, LoopType.Restart);
    }
}
