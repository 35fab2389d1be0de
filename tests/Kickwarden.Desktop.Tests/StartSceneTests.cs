/*
 * Checks which scene StartScene.Show leaves active for a requested name or null, given what the
 * game has already loaded. xUnit builds a new instance for each test, so each begins with its own
 * App, where Menu and Store are registered but not loaded. A scene that is already open wins over
 * a request; an unknown name, or nothing to show, ends in the empty scene, whose backdrop is
 * checked in drawn pixels.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Desktop.Tests;

public sealed class StartSceneTests : IDisposable
{
    private readonly App app = NewApp();
    private readonly List<string> warnings = [];

    public StartSceneTests()
    {
        // Takes each log entry whatever its level, so the Assert.Single on this list also fails on
        // an unrelated message.
        app.Log.Written += entry => warnings.Add(entry.Message);
        app.Scenes.Register("Menu", scene => scene.Add(new Node("MenuRoot")));
        app.Scenes.Register("Store", scene => scene.Add(new Node("StoreRoot")));
    }

    [Fact]
    public void The_scene_asked_for_is_opened()
    {
        StartScene.Show(app, "Store");

        Assert.Equal("Store", app.Scenes.Active.Name);
    }

    [Fact]
    public void A_scene_the_game_already_opened_is_left_alone()
    {
        app.Scenes.Load("Menu");

        StartScene.Show(app, null);

        Assert.Equal("Menu", app.Scenes.Active.Name);
    }

    [Fact]
    public void A_scene_asked_for_while_the_game_starts_up_is_left_to_the_start_up()
    {
        app.Scenes.Load("Menu");

        // The request gives way even though Store is registered, so Show must look at the loaded
        // scene first.
        StartScene.Show(app, "Store");

        Assert.Equal("Menu", app.Scenes.Active.Name);
    }

    [Fact]
    public void An_unknown_scene_shows_an_empty_night_and_says_which_scenes_there_are()
    {
        StartScene.Show(app, "Nowhere");

        Assert.Equal(StartScene.EmptyName, app.Scenes.Active.Name);
        var warning = Assert.Single(warnings);
        Assert.Contains("'Nowhere'", warning, StringComparison.Ordinal);
        // The registered names are expected in this order, parted by a comma and a space.
        Assert.Contains("Menu, Store", warning, StringComparison.Ordinal);
        AssertDrawsTheNight();
    }

    [Fact]
    public void With_nothing_loaded_the_window_shows_the_empty_night_rather_than_black()
    {
        // A separate app without registered scenes; Dispose covers only the field, so this one is
        // disposed here.
        using var bare = NewApp();

        StartScene.Show(bare, null);

        Assert.Equal(StartScene.EmptyName, bare.Scenes.Active.Name);
        AssertDrawsTheNight(bare);
    }

    private void AssertDrawsTheNight(App? shown = null)
    {
        shown ??= app;
        using var image = Renderer.Snapshot(shown);
        using var bitmap = SKBitmap.FromImage(image);
        // Samples the middle column at the first and last pixel rows, where the backdrop should
        // show its two end colours.
        AssertNear(NightBackdrop.Top, bitmap.GetPixel(bitmap.Width / 2, 0));
        AssertNear(NightBackdrop.Bottom, bitmap.GetPixel(bitmap.Width / 2, bitmap.Height - 1));
    }

    private static void AssertNear(SKColor expected, SKColor actual)
    {
        // Allowed per channel, so an expected red of 20 accepts 17 to 23; alpha is not compared.
        const int Tolerance = 3;
        Assert.True(Math.Abs(expected.Red - actual.Red) <= Tolerance && Math.Abs(expected.Green - actual.Green) <= Tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= Tolerance, $"expected about {expected}, drawn {actual}");
    }

    private static App NewApp() =>
        new(new AppOptions { DataDirectory = Directory.CreateTempSubdirectory("kickwarden-desktop-").FullName });

    public void Dispose() => app.Dispose();
}
