using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>A named state of an animator: a length, keyframe tracks and a per-frame action, and its ways out.</summary>
public sealed class AnimatorState(string name, float duration = 0)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimatorTransition> transitions = [];

    public string Name { get; } = name;

    /// <summary>Seconds; at least as long as its longest track.</summary>
    public float Duration => MathF.Max(duration, tracks.Count == 0 ? 0 : tracks.Max(track => track.Length));

    /// <summary>Starts over at its end rather than holding its last frame.</summary>
    public bool Loop { get; init; }

    /// <summary>Runs every frame of the state with the node and the share of the state played, 0..1.</summary>
    public Action<Node, float>? OnFrame { get; init; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState Animate(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Goes to another state when the trigger is set.</summary>
    public AnimatorState On(string trigger, string to) => Add(new AnimatorTransition(to) { Trigger = trigger });

    /// <summary>Goes to another state while a bool parameter has the value.</summary>
    public AnimatorState When(string parameter, bool value, string to) =>
        Add(new AnimatorTransition(to) { Bool = parameter, BoolValue = value });

    /// <summary>Goes to another state once this one has run its length.</summary>
    public AnimatorState Then(string to) => Add(new AnimatorTransition(to) { OnExit = true });

    internal void Apply(Node node, float time)
    {
        foreach (var track in tracks)
            track.Apply(node, time);
        OnFrame?.Invoke(node, Duration > 0 ? Math.Clamp(time / Duration, 0, 1) : 1);
    }

    private AnimatorState Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return this;
    }
}
