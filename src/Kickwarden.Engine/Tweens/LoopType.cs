namespace Kickwarden.Engine.Tweens;

/// <summary>How a looping tween begins its next loop.</summary>
public enum LoopType
{
    /// <summary>Each loop plays from the start again.</summary>
    Restart,

    /// <summary>Loops play forward and backward in turn.</summary>
    Yoyo,

    /// <summary>Each loop carries on from where the last one ended, by the same change.</summary>
    Incremental,
}
