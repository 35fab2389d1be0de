using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Benchmarks;

/// <summary>
/// A fixed busy screen made of the engine's own parts: a full-screen backdrop, 30 cards with their pictures and
/// shadows, 20 labels and 200 particles. Drawn in the game's window in the same run, it shows what a frame costs on
/// this machine, so that the game's frame times can be read as a ratio that holds when the machine is loaded.
/// </summary>
internal static class ReferenceScene
{
    public const string Name = "BenchmarkReference";

    private const int Columns = 5;
    private const int Rows = 6;
    private const int Labels = 20;
    private const int Particles = 200;
    private const float ParticleSeconds = 2;
    private const float SettleSeconds = 1;
    private static readonly Vector2 Screen = new(1080, 1920);
    private static readonly Vector2 CardSize = new(180, 252);

    /// <summary>Frame times in milliseconds of that many frames of the scene, once it has settled.</summary>
    public static List<double> Record(GameDriver game, int frames)
    {
        var pictures = Path.Combine(AppContext.BaseDirectory, "Content", "images");
        game.On(() =>
        {
            game.App.Scenes.Register(Name, scene => Build(scene, pictures));
            game.App.Scenes.Load(Name);
        });
        GameRoads.Require(game.Until(() => game.App.Scenes.Active.Name == Name, 30), "the reference scene");
        game.For(SettleSeconds);
        game.FrameTimes = new List<double>(frames);
        for (var i = 0; i < frames; i++)
            game.Frame();
        var times = game.FrameTimes;
        game.FrameTimes = null;
        return times;
    }

    private static void Build(Scene scene, string pictures)
    {
        var root = new Node("Reference").Stretch();
        var backdrop = new Image { Sprite = Picture(pictures, "arenas/1-ground.jpg"), RaycastTarget = false };
        root.Add(new Node("Backdrop").Stretch().With(backdrop));
        var cell = new Vector2(Screen.X / Columns, Screen.Y / Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var place = new Vector2((i % Columns + 0.5f) * cell.X - Screen.X / 2, Screen.Y / 2 - (i / Columns + 0.5f) * cell.Y);
            root.Add(new Node($"Card{i}").Sized(CardSize).Anchored(place.X, place.Y)
                .With(new Image { Sprite = Picture(pictures, $"cards/{501 + i}.png"), PreserveAspect = true }, new Shadow()));
        }

        var style = new TextStyle { Size = 36, OutlineColour = SKColors.Black, OutlineWidth = 3 };
        for (var i = 0; i < Labels; i++)
        {
            var place = new Vector2((i % 2 - 0.5f) * Screen.X / 2, Screen.Y / 2 - 40 - i / 2 * 190);
            root.Add(new Node($"Label{i}").Sized(Screen.X / 2, 60).Anchored(place.X, place.Y)
                .With(new Label { Text = $"بازیکن شماره {i + 1}: ۱۲۰ امتیاز", Style = style }));
        }

        var particles = new ParticleSystem
        {
            Lifetime = ParticleSeconds,
            // A full screen at once, then as many a second as die, so the count holds from the first frame; the
            // limit keeps a later cycle's burst from adding more.
            Bursts = [new ParticleBurst(0, Particles)],
            Rate = Particles / ParticleSeconds,
            MaxParticles = Particles,
            Speed = 120,
            Spread = 360,
            Size = 28,
            EmitterSize = Screen,
            ColorOverLife = [SKColors.Gold, SKColors.White.WithAlpha(0)],
        };
        root.Add(new Node("Particles").Stretch().With(particles));
        scene.Add(root);
    }

    private static Sprite Picture(string folder, string file) =>
        Sprite.Decode(File.ReadAllBytes(Path.Combine(folder, file))) ?? throw new InvalidDataException($"{file} does not decode.");
}
