namespace Kickwarden.Engine.Tweens;

/// <summary>How a rotation tween turns from its start angles to its end angles, in degrees.</summary>
public enum RotateMode
{
    /// <summary>Each axis turns by the shorter way round, never more than half a turn.</summary>
    Shortest,

    /// <summary>Each axis turns through the whole difference: 0 to 1260 is three and a half turns.</summary>
    Full,
}
