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

        Assert.InRange(size.Width * 16f / 9 - size.Height, -1.5f, 1.5f);
        Assert.True(size.Width <= usableWidth * PortraitFit.ScreenShare + 1 && size.Height <= usableHeight * PortraitFit.ScreenShare + 1);
        Assert.True(size.Width >= usableWidth * PortraitFit.ScreenShare - 1 || size.Height >= usableHeight * PortraitFit.ScreenShare - 1,
            "the window should fill one side of its share");
    }

    [Fact]
    public void A_tiny_screen_still_gets_a_window_big_enough_to_play_in()
    {
        Assert.Equal(PortraitFit.Smallest, PortraitFit.Within(200, 300));
    }
}
