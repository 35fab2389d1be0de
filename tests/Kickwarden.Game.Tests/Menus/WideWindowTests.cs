using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

public sealed class WideWindowTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>A window wider than the game column shows the bars' backdrops from edge to edge, with no seam beside the column.</summary>
    [Theory]
    [InlineData(768, 1024)]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public async Task The_menu_bars_span_the_whole_window(int width, int height)
    {
        using var menu = await MenuPlayer.Open(server);
        menu.Player.App.Screen.Resize(width, height);
        await menu.Player.Run(0.2);

        var canvas = menu.Player.App.Screen.CanvasSize;
        foreach (var path in new[] { "Menu/Header/Shade", "Menu/Footer/Shade" })
        {
            var (left, right) = menu.On(() =>
            {
                var shade = menu.Player.Find(path)!;
                var rect = shade.Rect;
                return (shade.TransformPoint(new(rect.X, 0, 0)).X, shade.TransformPoint(new(rect.X + rect.Width, 0, 0)).X);
            });
            Assert.True(left <= 0.5f && right >= canvas.X - 0.5f, $"{path} spans {left}..{right} of {canvas.X}");
        }
    }
}
