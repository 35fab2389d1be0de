using System.Numerics;

namespace Kickwarden.Engine.Tweens;

/// <summary>
/// How a tweened type maps to the four channels a tweener computes in, and how it measures the change from a start
/// value to an end value.
/// </summary>
internal sealed class ValueKind<T>(
    Func<T, Vector4> toChannels,
    Func<Vector4, T> fromChannels,
    Func<Vector4, Vector4, Vector4>? difference = null)
{
    public Vector4 ToChannels(T value) => toChannels(value);

    public T FromChannels(Vector4 channels) => fromChannels(channels);

    public Vector4 Difference(Vector4 from, Vector4 to) => difference?.Invoke(from, to) ?? to - from;
}
