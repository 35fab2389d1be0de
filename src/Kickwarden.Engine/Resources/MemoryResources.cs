namespace Kickwarden.Engine.Resources;

/// <summary>Files held in memory: for tests, and for stacking over packaged files.</summary>
public sealed class MemoryResources(IReadOnlyDictionary<string, byte[]> files, IResourceStore? under = null) : IResourceStore
{
    public IReadOnlyList<string> Paths { get; } =
        [.. files.Keys.Concat(under?.Paths ?? []).Distinct().Order(StringComparer.Ordinal)];

    public byte[]? Read(string path) => files.TryGetValue(path, out var bytes) ? bytes : under?.Read(path);
}
