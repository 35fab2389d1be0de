using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Tests.Fixtures;

internal static class TestApps
{
    public static string TempFolder() => Directory.CreateTempSubdirectory("kickwarden-test-").FullName;

    public static HeadlessPlayer Player(int seed = 1) =>
        new(new AppOptions { DataDirectory = TempFolder(), Seed = seed }, 540, 960);

    /// <summary>A node of a given size placed by its centre, measured from the parent's centre.</summary>
    public static Node Sized(string name, float width, float height, float x = 0, float y = 0) => new(name)
    {
        SizeDelta = new Vector2(width, height),
        AnchoredPosition = new Vector2(x, y),
    };

    /// <summary>A root that fills the canvas.</summary>
    public static Node Screen(string name = "Screen") => new Node(name).Stretch();
}
