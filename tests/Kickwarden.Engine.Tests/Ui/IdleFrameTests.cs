using System.Runtime.CompilerServices;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Tests.Showcase;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

/// <summary>
/// Runs with no other test beside it: another thread making Skia objects at the same moment makes Skia's own
/// bookkeeping allocate once, which a count of this thread's allocations would take for a frame's garbage.
/// </summary>
[Collection(nameof(IdleFrameTests))]
public sealed class IdleFrameTests
{
    /// <summary>
    /// A screen with what a menu frame is made of: laid-out rows, tinted and sliced pictures, labels, masks, buttons and
    /// soft shadows.
    /// </summary>
    private static Node Menu(HeadlessPlayer player)
    {
        ShowcaseFonts.Load(player.App);
        var panel = GallerySprites.Panel(20);
        var screen = player.Add(TestApps.Screen());
        var column = screen.Add(TestApps.Sized("Column", 900, 10)
            .With(new ColumnLayout { Spacing = 20, ControlChildWidth = true })
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize }));
        for (var i = 0; i < 4; i++)
        {
            var row = column.Add(TestApps.Sized($"Row{i}", 900, 160)
                .With(new Image { Sprite = panel, Type = ImageType.Sliced, Color = new SKColor(40, 120, 220) })
                .With(new Mask { CornerRadius = 24 })
                .With(new RowLayout { Spacing = 12, ReverseOrder = true }));
            row.Add(TestApps.Sized("Badge", 200, 120)
                .With(new Image { Sprite = panel, Type = ImageType.Sliced })
                .With(new RowLayout { ControlChildWidth = true, ControlChildHeight = true })
                .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize }))
                .Add(new Node("Text").With(new Label { Text = $"{i * 110} سکه" }).With(new Shadow { Blur = 8 }));
            row.Add(TestApps.Sized("Play", 240, 120)
                .With(new Image { Sprite = panel, Color = new SKColor(31, 157, 85) })
                .With(new Button { Interactable = i % 2 == 0 })
                .With(new Shadow { Blur = 14 }));
        }

        return screen;
    }

    [Fact]
    public void An_unchanging_screen_is_laid_out_and_drawn_without_garbage()
    {
        using var player = TestApps.Player();
        Menu(player);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul));
        void Frame()
        {
            player.App.Ui.Layout.Run();
            Renderer.Draw(player.App, surface.Canvas);
        }

        for (var i = 0; i < 5; i++)
        {
            player.Step();
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_destroyed_node_is_not_kept_alive_by_the_layout_it_was_placed_by()
    {
        using var player = TestApps.Player();
        Menu(player);
        var gone = LayOutAndDestroy(player);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(gone, node => Assert.False(node.IsAlive));
    }

    // Kept out of the test's own frame so that no local holds the nodes when the collector looks.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] LayOutAndDestroy(HeadlessPlayer player)
    {
        var panel = player.Add(TestApps.Screen("Panel"));
        var row = panel.Add(TestApps.Sized("Row", 600, 100)
            .With(new RowLayout { Spacing = 10 })
            .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize }));
        var cells = new[] { row.Add(TestApps.Sized("A", 100, 50)), row.Add(TestApps.Sized("B", 100, 50)) };
        player.Step();
        Assert.Equal(210, row.Width, 3);
        WeakReference[] nodes = [new(panel), new(row), new(cells[0]), new(cells[1])];
        panel.Destroy();
        player.Step();
        return nodes;
    }
}

[CollectionDefinition(nameof(IdleFrameTests), DisableParallelization = true)]
public sealed class IdleFrameCollection;
