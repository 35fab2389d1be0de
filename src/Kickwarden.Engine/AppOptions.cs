using Kickwarden.Engine.Platform;
using Kickwarden.Engine.Resources;

namespace Kickwarden.Engine;

public sealed record AppOptions
{
    /// <summary>The persistent-data folder: preferences, protected storage, caches and logs.</summary>
    public required string DataDirectory { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public IResourceStore Resources { get; init; } = new MemoryResources(new Dictionary<string, byte[]>());

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Seeds the app's chance, so a test replays the same game.</summary>
    public int Seed { get; init; } = Environment.TickCount;
}
