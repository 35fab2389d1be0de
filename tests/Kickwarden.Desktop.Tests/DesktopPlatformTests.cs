/*
 * Covers DesktopPlatform's numeric version code and its passing of the game's own links to
 * DeepLinkOpened.
 */
namespace Kickwarden.Desktop.Tests;

public sealed class DesktopPlatformTests
{
    /// <summary>
    /// Version.Parse("2.0") leaves Build at -1, which must count as 0: the code is 20000, not
    /// 19999.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", 10000)]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.0", 20000)]
    public void The_version_code_grows_with_every_release(string version, int code)
    {
        Assert.Equal(code, DesktopPlatform.VersionCodeOf(Version.Parse(version)));
    }

    [Fact]
    public void The_games_own_links_open_inside_the_game()
    {
        var platform = new DesktopPlatform(typeof(DesktopPlatform).Assembly);
        var opened = new List<Uri>();
        platform.DeepLinkOpened += opened.Add;

        // The event has to fire before OpenUrl returns, since the list is read straight
        // afterwards.
        platform.OpenUrl("kickwarden://store/coins?package=3");

        var link = Assert.Single(opened);
        Assert.Equal("store", link.Host);
        Assert.Equal("?package=3", link.Query);
    }
}
