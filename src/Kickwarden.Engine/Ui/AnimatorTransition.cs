namespace Kickwarden.Engine.Ui;

/// <summary>
/// A way out of a state: on a trigger (which it uses up), while a bool parameter holds a value, or when the
/// state has run its length.
/// </summary>
public sealed record AnimatorTransition(string To)
{
    public string? Trigger { get; init; }

    public string? Bool { get; init; }

    public bool BoolValue { get; init; } = true;

    public bool OnExit { get; init; }

    internal bool Ready(Animator animator, bool finished)
    {
        if (Trigger is not null)
            return animator.IsTriggerSet(Trigger);
        if (Bool is not null)
            return animator.GetBool(Bool) == BoolValue;
        return OnExit && finished;
    }
}
