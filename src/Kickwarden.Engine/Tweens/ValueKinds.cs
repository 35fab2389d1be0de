/*
 * Each kind pairs the conversions between a value and the four channels with, for angles, its own
 * measure of change. Unused channels are filled with 0 and ignored on the way back.
 */
using System.Numerics;
using SkiaSharp;

namespace Kickwarden.Engine.Tweens;

/// <summary>The value types that tweens drive.</summary>
internal static class ValueKinds
{
    private const float FullTurn = 360, HalfTurn = 180;

    public static readonly ValueKind<float> Number = new(value => new Vector4(value, 0, 0, 0), channels => channels.X);

    public static readonly ValueKind<Vector2> Vector2D =
        new(value => new Vector4(value, 0, 0), channels => new Vector2(channels.X, channels.Y));

    public static readonly ValueKind<Vector3> Vector3D =
        new(value => new Vector4(value, 0), channels => new Vector3(channels.X, channels.Y, channels.Z));

    /// <summary>Euler angles in degrees, each axis turning the shorter way round.</summary>
    public static readonly ValueKind<Vector3> ShortestTurn = new(
        value => new Vector4(value, 0),
        channels => new Vector3(channels.X, channels.Y, channels.Z),
        (from, to) => new Vector4(Wrap(to.X - from.X), Wrap(to.Y - from.Y), Wrap(to.Z - from.Z), 0));

    /// <summary>Colours, channel by channel on the 0..255 scale; overshooting eases are clamped.</summary>
    public static readonly ValueKind<SKColor> Color = new(
        color => new Vector4(color.Red, color.Green, color.Blue, color.Alpha),
        channels => new SKColor(ToByte(channels.X), ToByte(channels.Y), ToByte(channels.Z), ToByte(channels.W)));

    /// <summary>
    /// Brings a difference into -180..180: from 350 to 10 is -340, which becomes 20. The remainder
    /// keeps its sign, hence a test on each side, and a half turn either way stays as it is.
    /// </summary>
    private static float Wrap(float degrees)
    {
        degrees %= FullTurn;
        return degrees > HalfTurn ? degrees - FullTurn : degrees < -HalfTurn ? degrees + FullTurn : degrees;
    }

    /// <summary>
    /// Clamps before the cast, so a channel of 260 gives 255 and one of -8 gives 0.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel), 0, 255);
}
