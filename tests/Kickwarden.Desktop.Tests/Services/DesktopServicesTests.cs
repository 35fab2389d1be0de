/*
 * Tests the desktop's device services on an App with a HeadlessPlatform and a fresh temporary data
 * folder. DesktopIntents is called directly for opening addresses and sharing text. The last test
 * instead runs GameStartup.Configure and reads the chosen services back through DeviceServices.Of.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Platform;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Desktop.Tests.Services;

public sealed class DesktopServicesTests
{
    /// <summary>
    /// Besides local files and scripts, the rows refuse the game's own scheme, a store app's
    /// scheme, a relative path and an empty address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("kickwarden://store")]
    [InlineData("stores/bazaar/app")]
    [InlineData("myket://details?id=app.kickwarden.game")]
    [InlineData("")]
    public void Store_pages_and_links_open_only_as_http_or_https(string address)
    {
        using var app = new App(new AppOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kickwarden-desktop-").FullName,
            Platform = new HeadlessPlatform(),
        });
        var intents = new DesktopIntents(app);
        Assert.False(intents.View(address));
        // Edit needs the same check as View; naming a store package does not make the address
        // acceptable.
        Assert.False(intents.Edit(address, RateSystem.BazaarPackage));
    }

    [Fact]
    public void Sharing_puts_the_text_on_the_clipboard()
    {
        var platform = new HeadlessPlatform();
        using var app = new App(new AppOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kickwarden-desktop-").FullName,
            Platform = platform,
        });
        using (app.Enter())
            new DesktopIntents(app).ShareText("بیا با هم کیک‌واردن بازی کنیم!");
        // Read from the very platform object the app was given, so the text must have passed
        // through the platform's clipboard.
        Assert.Equal("بیا با هم کیک‌واردن بازی کنیم!", platform.GetClipboard());
    }

    [Fact]
    public void The_game_gets_the_desktops_forms_and_keeps_the_local_push_stand_in()
    {
        var platform = new HeadlessPlatform();
        using var app = new App(new AppOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("kickwarden-desktop-").FullName,
            Platform = platform,
            Resources = Game.GameResources.Open(),
        });
        // Only the types of the services are checked below, so no server has to answer at this
        // address.
        GameStartup.Configure(app, new DesktopOptions { DataDirectory = app.DataDirectory }, new Uri("http://127.0.0.1:9/"));
        var services = DeviceServices.Of(app);
        Assert.IsType<DesktopIntents>(services.Intents);
        Assert.IsType<DesktopNetwork>(services.Network);
        // Push must still be the local one after Configure, while the intents and network are the
        // desktop's.
        Assert.IsType<LocalPush>(services.Push);
    }
}
