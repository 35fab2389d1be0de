/*
 * Checks the process start command that BrowserLaunch.Command builds for an address and a
 * platform, without starting it. An opener program gets the address as an argument, Windows gets
 * it as the file name, and a refused address gives null.
 */
using System.Runtime.InteropServices;

namespace Kickwarden.Desktop.Tests;

public sealed class BrowserLaunchTests
{
    /// <summary>
    /// The platform is passed in by name, so these rows run on whichever system hosts the tests.
    /// </summary>
    public static TheoryData<string, string> Openers => new()
    {
        { "LINUX", "xdg-open" },
        { "FREEBSD", "xdg-open" },
        { "OSX", "open" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void A_web_address_goes_to_the_systems_opener_as_one_argument_and_no_shell(string system, string opener)
    {
        // The &, ;, $( ) and backticks would mean something to a shell; here they must stay part
        // of the address.
        const string url = "https://example.com/a?b=1&c=$(rm -rf ~);d=`id`";

        var command = BrowserLaunch.Command(url, OSPlatform.Create(system));

        Assert.NotNull(command);
        Assert.Equal(opener, command.FileName);
        Assert.False(command.UseShellExecute);
        Assert.Equal("", command.Arguments);
        var argument = Assert.Single(command.ArgumentList);
        // Compared as Uri values, so a space escaped as %20 still counts as equal.
        Assert.Equal(new Uri(url), new Uri(argument));
    }

    [Fact]
    public void On_windows_the_address_itself_is_opened_by_the_shells_file_association()
    {
        var command = BrowserLaunch.Command("http://example.com/", OSPlatform.Windows);

        Assert.NotNull(command);
        Assert.Equal("http://example.com/", command.FileName);
        Assert.True(command.UseShellExecute);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("kickwarden://store")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("example.com")]
    [InlineData("-https://example.com")]
    [InlineData("")]
    public void Anything_but_an_absolute_web_address_is_never_launched(string url)
    {
        Assert.Null(BrowserLaunch.Command(url, OSPlatform.Linux));
    }
}
