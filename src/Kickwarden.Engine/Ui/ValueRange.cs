namespace Kickwarden.Engine.Ui;

/// <summary>A value picked at random between two bounds, such as a particle's lifetime.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Pick(Random random) => Min + (float)random.NextDouble() * (Max - Min);
}
