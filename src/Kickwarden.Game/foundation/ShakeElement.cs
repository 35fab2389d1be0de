using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

/// <summary>An object to shake, with its own strengths and durations for position and scale.</summary>
public sealed class ShakeElement
{
    public Node? S_object;
    public float S_ScaleValue;
    public float S_ScaleDuration;
    public float S_PosValue;
    public float S_PosDuration;
}
