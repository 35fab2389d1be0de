using System.Numerics;

namespace Kickwarden.Engine.Ui;

/// <summary>A track's value at a time, in seconds from the state's start; unused parts of the value are ignored.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
