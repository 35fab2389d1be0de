using System.Numerics;
using System.Text;
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Resources;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Tests.Foundation.Effects;

/// <summary>A headless app with just the settings an effect needs, and small scene pieces to put effects on.</summary>
internal static class Stage
{
    public static HeadlessPlayer Player(int pixelWidth = 540, int pixelHeight = 960, params string[] settings) =>
        new(new AppOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kickwarden-effects-").FullName,
            Resources = new MemoryResources(settings.ToDictionary(
                name => $"settings/{name}.json", _ => Encoding.UTF8.GetBytes("{}"))),
            Seed = 7,
        }, pixelWidth, pixelHeight);

    /// <summary>A pressable box: an image of that size, placed by its centre from the parent's centre.</summary>
    public static Node Box(string name, float width = 200, float height = 200, float x = 0, float y = 0) =>
        new Node(name) { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) }.With(new Image());

    public static Node Screen(string name = "Screen") => new Node(name).Stretch();

    /// <summary>Puts a root into the scene with the app current, as the engine does when a scene loads.</summary>
    public static Node Add(this HeadlessPlayer player, Node root)
    {
        using var scope = player.App.Enter();
        return player.App.Scenes.Active.Add(root);
    }

    /// <summary>Calls into the game with the app current, as the engine's own callbacks are.</summary>
    public static void Do(this HeadlessPlayer player, Action action)
    {
        using var scope = player.App.Enter();
        action();
    }

    public static T Do<T>(this HeadlessPlayer player, Func<T> action)
    {
        using var scope = player.App.Enter();
        return action();
    }

    /// <summary>Plays frame by frame, noting the first time each condition holds.</summary>
    public static async Task<double?[]> FirstTimes(this HeadlessPlayer player, double seconds, params Func<bool>[] conditions)
    {
        var times = new double?[conditions.Length];
        var end = player.Elapsed + seconds;
        await player.WaitUntil(() =>
        {
            for (var i = 0; i < conditions.Length; i++)
                times[i] ??= conditions[i]() ? player.Elapsed : null;
            return player.Elapsed >= end;
        }, seconds + 1);
        return times;
    }
}
