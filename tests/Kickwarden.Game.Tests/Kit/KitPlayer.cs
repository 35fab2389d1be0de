using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Resources;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Scenes;

namespace Kickwarden.Game.Tests.Kit;

/// <summary>A headless app at the reference size with the game's pictures and fonts, for trying kit pieces.</summary>
internal static class KitPlayer
{
    public static HeadlessPlayer Start(IResourceStore? resources = null)
    {
        var player = new HeadlessPlayer(new AppOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kickwarden-kit-").FullName,
            Resources = resources ?? GameResources.Open(),
            Seed = 7,
        }, 1080, 1920);
        GameFonts.Load(player.App);
        return player;
    }

    /// <summary>Builds a tree inside the app, as a scene builder would, and puts it on the screen.</summary>
    public static Node Show(this HeadlessPlayer player, Func<Node> build)
    {
        using var scope = player.App.Enter();
        var root = player.App.Scenes.Active.Add(new Node("Screen").Stretch());
        root.Add(build());
        player.Step();
        return root;
    }

    /// <summary>Warnings the app wrote, which a test of the kit's own pictures expects none of.</summary>
    public static List<string> Warnings(this HeadlessPlayer player)
    {
        var warnings = new List<string>();
        player.App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        return warnings;
    }
}
