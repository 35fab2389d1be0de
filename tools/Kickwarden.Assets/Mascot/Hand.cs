namespace Kickwarden.Assets.Mascot;

/// <summary>A glove: "palm" open, "fist" closed or "point" with the index finger out; placed in ball radii.</summary>
internal sealed record Hand(string Kind, float X, float Y, float Angle);
