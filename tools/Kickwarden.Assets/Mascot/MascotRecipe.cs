namespace Kickwarden.Assets.Mascot;

internal sealed record MascotRecipe(IReadOnlyList<MascotPose> Poses);

internal sealed record MascotPose(
    string Name, float Tilt, string Eyes, float[] Look, string Brows, string Mouth, Hand Left, Hand Right, string Marks);

/// <summary>A glove: "palm" open, "fist" closed or "point" with the index finger out; placed in ball radii.</summary>
internal sealed record Hand(string Kind, float X, float Y, float Angle);
