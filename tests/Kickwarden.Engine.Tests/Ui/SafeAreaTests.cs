using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class SafeAreaTests
{
    [Fact]
    public void A_safe_area_node_fits_the_screen_clear_of_the_notch_and_follows_a_resize()
    {
        using var player = TestApps.Player();
        var safe = player.Add(TestApps.Screen()).Add(new Node("Safe").With(new SafeArea()));
        Assert.Equal((Vector2.Zero, Vector2.One), (safe.AnchorMin, safe.AnchorMax));

        // 40 pixels off the top for a notch and 20 off the bottom, at half the reference scale.
        player.App.Screen.Resize(540, 960, new Rect(0, 20, 540, 900));

        Assert.Equal(new Vector2(1080, 1800), safe.Size);
        Assert.Equal(new Vector2(540, 40 + 900), new Vector2(safe.WorldCenter.X, safe.WorldCenter.Y));
    }
}
