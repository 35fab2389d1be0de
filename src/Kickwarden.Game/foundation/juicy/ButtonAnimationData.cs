namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>The feel shared by every animated button: its press, its idle motion and its shake.</summary>
public sealed class ButtonAnimationData
{
    /// <summary>Uniform scale while pressed.</summary>
    public float OnClickSize = 0.9f;

    /// <summary>Seconds the press and release scale take.</summary>
    public float InX = 0.1f;

    /// <summary>Uniform scale the idle pulse reaches.</summary>
    public float IdleValue = 1.05f;

    /// <summary>Seconds of one half-cycle of any idle motion.</summary>
    public float IdleDuration = 1;

    public bool DoShake;
    public float ButtonShakeDurationIn = 0.2f;
    public float ButtonShakeDurationOut = 0.2f;
    public float ButtonShakeStrengthIn = 0.05f;
    public float ButtonShakeStrengthOut = 0.05f;
    public int ButtonShakeVibrato = 10;
    public float ButtonShakeRandomness = 90;
    public bool ButtonShakeFadeOut = true;
}
