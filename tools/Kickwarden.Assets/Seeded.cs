namespace Kickwarden.Assets;

/// <summary>Random choices that depend only on a name, so that every run draws the same pictures.</summary>
internal static class Seeded
{
    public static Random For(string name)
    {
        // FNV-1a: string.GetHashCode changes from run to run.
        var hash = 2166136261u;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619u;
        return new Random((int)(hash & 0x7FFFFFFF));
    }

    public static float Between(this Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
