using Kickwarden.Engine.Resources;

namespace Kickwarden.Game;

/// <summary>The game's packaged files: settings, pictures, sounds and fonts, embedded from Resources/.</summary>
public static class GameResources
{
    public static IResourceStore Open() => new AssemblyResources(typeof(GameResources).Assembly);
}
