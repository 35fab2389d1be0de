/*
 * Covers how DesktopOptions.Parse turns the command line into options, through a helper that
 * supplies a fixed default folder. The cases run from an empty line, over the spellings "--name
 * value" and "--name=value", to bad input, which must end in an OptionsError. DefaultDataDirectory
 * is tested apart, because Parse is handed its default folder.
 */
namespace Kickwarden.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    private static readonly string DefaultFolder = Path.Combine(Path.GetTempPath(), "kickwarden-default");

    private static DesktopOptions Parse(params string[] args) => DesktopOptions.Parse(args, DefaultFolder);

    [Fact]
    public void No_options_mean_the_default_folder_and_nothing_else()
    {
        var options = Parse();

        Assert.Equal(DefaultFolder, options.DataDirectory);
        Assert.Null(options.Server);
        Assert.Null(options.Scene);
        Assert.Null(options.Size);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void Every_option_is_read_in_either_form()
    {
        // Both spellings are mixed in one line, the size has a capital X, and the relative folder
        // must come back as a full path.
        var options = Parse(
            "--data-dir", "saves", "--server=https://127.0.0.1:5000/api/", "--scene", "Menu", "--size=720X1280", "--help");

        Assert.Equal(Path.GetFullPath("saves"), options.DataDirectory);
        Assert.Equal(new Uri("https://127.0.0.1:5000/api/"), options.Server);
        Assert.Equal("Menu", options.Scene);
        Assert.Equal(new WindowSize(720, 1280), options.Size);
        Assert.True(options.ShowHelp);
    }

    /// <summary>
    /// The rows cover an unknown option, a stray word, a missing value (also when another option
    /// follows), a repeated option, a server that is no absolute http or https address, and sizes
    /// that are malformed, zero or too large.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("menu")]
    [InlineData("--scene")]
    [InlineData("--scene", "--size", "540x960")]
    [InlineData("--scene=")]
    [InlineData("--scene", "A", "--scene", "B")]
    [InlineData("--server", "ftp://127.0.0.1/")]
    [InlineData("--server", "127.0.0.1:5000")]
    [InlineData("--server", "/relative/path")]
    [InlineData("--size", "540")]
    [InlineData("--size", "540x960x2")]
    [InlineData("--size", "-540x960")]
    [InlineData("--size", "540 x 960")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999")]
    public void A_bad_command_line_is_refused_with_a_message_naming_the_option(params string[] args)
    {
        var error = Assert.Throws<OptionsError>(() => Parse(args));

        // Cuts off an attached value, so "--scene=" expects "--scene" in the message; a stray word
        // such as "menu" must be named itself.
        Assert.Contains(args[0].Split('=')[0], error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_default_folder_is_the_games_own_in_the_users_application_data()
    {
        var folder = DesktopOptions.DefaultDataDirectory();

        // The parent folder depends on system and user, so only the last name and the rooted path
        // are fixed.
        Assert.Equal("Kickwarden", Path.GetFileName(folder));
        Assert.True(Path.IsPathRooted(folder));
    }

    [Fact]
    public void A_game_link_is_taken_and_any_other_address_refused()
    {
        Assert.Equal(new Uri("kickwarden://store/coins"), Parse("--link", "kickwarden://store/coins").Link);
        Assert.Null(Parse().Link);
        // The three fail for different reasons: another scheme, no scheme, and the scheme's name
        // without an address.
        foreach (var wrong in new[] { "https://example.invalid/", "store/coins", "kickwarden" })
            Assert.Throws<OptionsError>(() => Parse("--link", wrong));
    }
}
