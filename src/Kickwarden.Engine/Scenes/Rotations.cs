/*
 * Converts between Euler angles and rotations, for nodes that store degrees but combine turns as
 * matrices. With row vectors the leftmost factor applies first, and ToEuler reads its angles from
 * the entries that this order yields.
 */
using System.Numerics;

namespace Kickwarden.Engine.Scenes;

/// <summary>Euler angles in degrees, applied z first, then x, then y.</summary>
public static class Rotations
{
    public static Matrix4x4 ToMatrix(Vector3 euler) =>
        Matrix4x4.CreateRotationZ(Radians(euler.Z)) *
        Matrix4x4.CreateRotationX(Radians(euler.X)) *
        Matrix4x4.CreateRotationY(Radians(euler.Y));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var sinX = Math.Clamp(-m.M32, -1f, 1f);
        // Near x = ±90 the y and z turns share one axis, so y takes both: (90, 30, 10) comes back
        // as (90, 20, 0).
        if (MathF.Abs(sinX) > 0.99999f)
            return Wrap(new Vector3(Degrees(MathF.Asin(sinX)), Degrees(MathF.Atan2(-m.M13, m.M11)), 0));
        return Wrap(new Vector3(
            Degrees(MathF.Asin(sinX)), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22))));
    }

    private static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    private static float Wrap(float degrees)
    {
        // The remainder keeps its sign, so -30 stays -30 here and becomes 330 below.
        var wrapped = degrees % 360;
        return wrapped < 0 ? wrapped + 360 : wrapped;
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180;

    private static float Degrees(float radians) => radians * 180 / MathF.PI;
}
