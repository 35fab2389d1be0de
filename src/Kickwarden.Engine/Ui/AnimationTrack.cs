/*
 * Holds keyframes in time order and writes the value they give at a moment to a node. The
 * factories pack each property's typed values into the four channels of a keyframe, and Apply
 * unpacks them by the same layout, so the two must change together. Apply finds the node, then
 * takes the value from Sample.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>Keyframes of one property of the animator's node, or of a node below it by path, eased between.</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(AnimatedProperty property, IEnumerable<Keyframe> keys, string? path = null)
    {
        Property = property;
        // Sample relies on this order. The sort is stable, so keys that share a time stay as
        // given, and the copy keeps later changes to the caller's collection out.
        Keys = [.. keys.OrderBy(key => key.Time)];
        if (Keys.Count == 0)
            throw new ArgumentException("A track needs at least one keyframe.", nameof(keys));
        Path = path;
    }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys { get; }

    /// <summary>A slash path from the animator's node; null drives that node itself.</summary>
    public string? Path { get; }

    /// <summary>Eases in and out of each key rather than moving evenly.</summary>
    public bool Smooth { get; init; }

    /// <summary>
    /// Counts from time 0, not from the first key: keys at 1 and 3 give 3.
    /// </summary>
    public float Length => Keys[^1].Time;

    public static AnimationTrack AnchoredPosition(string? path, params (float Time, Vector2 Value)[] keys) =>
        new(AnimatedProperty.AnchoredPosition, keys.Select(key => new Keyframe(key.Time, new Vector4(key.Value, 0, 0))), path);

    public static AnimationTrack Scale(string? path, params (float Time, Vector3 Value)[] keys) =>
        new(AnimatedProperty.Scale, keys.Select(key => new Keyframe(key.Time, new Vector4(key.Value, 0))), path);

    public static AnimationTrack Rotation(string? path, params (float Time, Vector3 Value)[] keys) =>
        new(AnimatedProperty.Rotation, keys.Select(key => new Keyframe(key.Time, new Vector4(key.Value, 0))), path);

    public static AnimationTrack Alpha(string? path, params (float Time, float Value)[] keys) =>
        new(AnimatedProperty.Alpha, keys.Select(key => new Keyframe(key.Time, new Vector4(key.Value, 0, 0, 0))), path);

    /// <summary>
    /// Brings byte channels to 0..1, which Apply scales back by 255.
    /// </summary>
    public static AnimationTrack Color(string? path, params (float Time, SKColor Value)[] keys) =>
        new(AnimatedProperty.Color, keys.Select(key => new Keyframe(key.Time,
            new Vector4(key.Value.Red, key.Value.Green, key.Value.Blue, key.Value.Alpha) / 255)), path);

    /// <summary>The value at a time; before the first key it holds the first, after the last the last.</summary>
    public Vector4 Sample(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        // Stops at the first key not earlier than the time. With two keys at 1, time 1 gives the
        // earlier one and any time just after moves on from the later, which makes a jump.
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time > to.Time)
                continue;
            var t = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 1;
            // Flattens the pace at both keys: a quarter of the way gives 0.156, while 0, a half
            // and 1 stay put.
            if (Smooth)
                t = t * t * (3 - 2 * t);
            return Vector4.Lerp(from.Value, to.Value, t);
        }

        return Keys[^1].Value;
    }

    internal void Apply(Node root, float time)
    {
        // Looked up on every call; a path that finds nothing leaves the track without effect.
        var node = Path is null ? root : root.Find(Path);
        if (node is null)
            return;
        var value = Sample(time);
        switch (Property)
        {
            case AnimatedProperty.AnchoredPosition:
                node.AnchoredPosition = new Vector2(value.X, value.Y);
                break;
            case AnimatedProperty.Scale:
                node.LocalScale = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.Rotation:
                node.LocalEuler = new Vector3(value.X, value.Y, value.Z);
                break;
            case AnimatedProperty.Alpha:
                (node.GetComponent<FadeGroup>() ?? node.Add(new FadeGroup())).Alpha = value.X;
                break;
            // A node without a graphic matches no case and is left alone.
            case AnimatedProperty.Color when node.GetComponent<Graphic>() is { } graphic:
                // Clamped first, so that keys outside 0..1 still fit a byte.
                var bytes = Vector4.Round(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);
                graphic.Color = new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
                break;
        }
    }
}
