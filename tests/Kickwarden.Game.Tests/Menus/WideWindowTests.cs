using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class WideWindowTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// A window wider than the game column shows the bands that run from edge to edge on a phone, the bars' backdrops
    /// and the preparation's bench, across the whole window, with no seam beside the column.
    /// </summary>
    [Theory]
    [InlineData(768, 1024)]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public async Task The_menu_bars_and_the_bench_band_span_the_whole_window(int width, int height)
    {
        using var menu = await MenuPlayer.Open(server);
        menu.Player.App.Screen.Resize(width, height);
        await menu.Player.Run(0.2);
        AssertSpans(menu, "Menu/Header/Shade", "Menu/Footer/Shade");

        await menu.Own(100, 503, MenuPlayer.GiftCard);
        await menu.Tap(menu.Player.Find("Menu/Home/Carousel/Next")!);
        await menu.Player.Run(0.5);
        await menu.Tap(menu.Arena(2).planetIsActive.Node);
        await menu.Player.WaitUntil(() => menu.Preparation.IsOpen);
        await menu.Player.Run(1);
        AssertSpans(menu, "Menu/Preparation/BenchBand");
    }

    private static void AssertSpans(MenuPlayer menu, params string[] paths)
    {
        var canvas = menu.Player.App.Screen.CanvasSize;
        foreach (var path in paths)
        {
            var (left, right) = menu.On(() =>
            {
                var band = menu.Player.Find(path)!;
                var rect = band.Rect;
                return (band.TransformPoint(new(rect.X, 0, 0)).X, band.TransformPoint(new(rect.X + rect.Width, 0, 0)).X);
            });
            Assert.True(left <= 0.5f && right >= canvas.X - 0.5f, $"{path} spans {left}..{right} of {canvas.X}");
        }
    }
}
