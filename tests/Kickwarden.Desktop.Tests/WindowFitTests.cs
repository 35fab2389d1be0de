/*
 * Checks that PortraitFit.Within fits an upright window into its share of the screen, but never
 * below a smallest size.
 */
namespace Kickwarden.Desktop.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1040)]
    [InlineData(3840, 2110)]
    [InlineData(1080, 1800)]
    [InlineData(600, 2000)]
    public void The_window_stands_upright_at_nine_by_sixteen_within_the_usable_screen(int usableWidth, int usableHeight)
    {
        var size = PortraitFit.Within(usableWidth, usableHeight);

        // Rounding to whole pixels shifts this by up to 0.5 × 16/9 + 0.5, about 1.4, hence the
        // 1.5.
        Assert.InRange(size.Width * 16f / 9 - size.Height, -1.5f, 1.5f);
        var shareWidth = usableWidth * PortraitFit.ScreenShare;
        var shareHeight = usableHeight * PortraitFit.ScreenShare;
        Assert.True(size.Width <= shareWidth + 1 && size.Height <= shareHeight + 1, "the window should keep to its share");
        // One side is enough, as the tighter one sets the size: the height on 1920 × 1040.
        Assert.True(size.Width >= shareWidth - 1 || size.Height >= shareHeight - 1, "the window should fill its share one way");
    }

    [Fact]
    public void A_tiny_screen_still_gets_a_window_big_enough_to_play_in()
    {
        Assert.Equal(PortraitFit.Smallest, PortraitFit.Within(200, 300));
    }
}
