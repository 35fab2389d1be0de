using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Plays named states on its node: <see cref="Play"/> jumps to one, and transitions follow triggers, bool
/// parameters and the end of a state. It starts in the first state and runs on the app's game clock.
/// </summary>
public sealed class Animator : Component
{
    // Lists rather than sets, so that a cloned node's animator gets its own copies.
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> fromAnyState = [];
    private readonly List<string> triggers = [];
    private readonly List<string> trueBools = [];
    private AnimatorState? current;

    public string? CurrentState => current?.Name;

    /// <summary>Seconds since the current state began.</summary>
    public float StateTime { get; private set; }

    public bool UseUnscaledTime { get; set; }

    public IEnumerable<string> StateNames => states.Select(state => state.Name);

    /// <summary>Adds a state; the first added is where the animator starts.</summary>
    public Animator With(AnimatorState state)
    {
        if (HasState(state.Name))
            throw new ArgumentException($"The animator already has a state '{state.Name}'.", nameof(state));
        states.Add(state);
        return this;
    }

    /// <summary>Adds a transition taken from whatever state is playing.</summary>
    public Animator FromAnyState(AnimatorTransition transition)
    {
        fromAnyState.Add(transition);
        return this;
    }

    public bool HasState(string name) => states.Exists(state => state.Name == name);

    /// <summary>Starts a state from its beginning, even the one already playing.</summary>
    public void Play(string stateName)
    {
        if (states.Find(candidate => candidate.Name == stateName) is not { } state)
            throw new ArgumentException($"The animator on '{Node.Path}' has no state '{stateName}'.", nameof(stateName));
        current = state;
        StateTime = 0;
        state.Apply(Node, 0);
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        trueBools.Remove(name);
        if (value)
            trueBools.Add(name);
    }

    public bool GetBool(string name) => trueBools.Contains(name);

    protected override void OnEnable()
    {
        if (current is null && states.Count > 0)
            Play(states[0].Name);
    }

    protected override void Update() => Advance(UseUnscaledTime ? App.Clock.UnscaledDeltaTime : DeltaTime);

    /// <summary>Moves the current state on and takes the first transition that is ready.</summary>
    public void Advance(float seconds)
    {
        if (current is not { } state)
            return;
        StateTime += seconds;
        var duration = state.Duration;
        var finished = StateTime >= duration;
        var time = state.Loop && duration > 0 ? StateTime % duration : Math.Min(StateTime, duration);
        state.Apply(Node, time);
        // A condition that holds into the state already playing would restart it every frame.
        var next = fromAnyState.Concat(state.Transitions).FirstOrDefault(transition =>
            transition.Ready(this, finished) && (transition.To != state.Name || transition.Bool is null));
        if (next is null)
        {
            if (state.Loop && finished)
                StateTime = time;
            return;
        }

        if (next.Trigger is not null)
            triggers.Remove(next.Trigger);
        Play(next.To);
    }
}
