/*
 * Checks that WindowIcon.PathIn takes pictures from the logo folder alone, prefers one named icon
 * over an earlier one, and otherwise gives null.
 */
namespace Kickwarden.Desktop.Tests;

public sealed class WindowIconTests
{
    [Theory]
    [InlineData("pictures/logo/icon-512.png",
        "pictures/logo/crest.webp", "pictures/logo/icon-512.png", "pictures/icons/coin.webp")]
    [InlineData("pictures/logo/crest.webp", "pictures/logo/crest.webp", "pictures/logo/notes.json", "pictures/icons/icon.png")]
    [InlineData(null, "pictures/icons/icon.webp", "pictures/logo/icon.svg", "fonts/Vazirmatn-Bold.ttf")]
    public void The_icon_is_a_logo_picture_named_icon_first(string? expected, params string[] paths)
    {
        Assert.Equal(expected, WindowIcon.PathIn(paths));
    }
}
