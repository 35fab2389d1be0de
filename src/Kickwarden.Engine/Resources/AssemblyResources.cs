/*
 * Takes an assembly's resource names once, at construction, to serve both the sorted listing and
 * the lookups, while each read copies the contents out of the assembly afresh.
 */
using System.Reflection;

namespace Kickwarden.Engine.Resources;

/// <summary>Files embedded in an assembly under their path as the logical name.</summary>
public sealed class AssemblyResources : IResourceStore
{
    private readonly Assembly assembly;
    private readonly HashSet<string> names;

    public AssemblyResources(Assembly assembly)
    {
        this.assembly = assembly;
        names = [.. assembly.GetManifestResourceNames()];
        Paths = [.. names.Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Paths { get; }

    public byte[]? Read(string path)
    {
        // Names match exactly, case included; this check is what lets the stream below be taken as
        // non-null.
        if (!names.Contains(path))
            return null;
        using var stream = assembly.GetManifestResourceStream(path)!;
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }
}
