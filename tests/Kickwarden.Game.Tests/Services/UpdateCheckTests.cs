/*
 * Checks the menu's update panel end to end by rewriting the store-releases.json that the test
 * server answers from. The order matters: a record must be edited before the menu scene loads,
 * since opening the menu is what runs the check, so tests that change the record or the market
 * later load MenuScene again and wait for it. The outcome is read from the panel's visibility, its
 * note lines and the log.
 */
using System.Text.Json.Nodes;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store.Plugin;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Services;

/// <summary>The update check against the server's editable store records; each test edits its own server's file.</summary>
public sealed class UpdateCheckTests : IAsyncLifetime
{
    private const string Panel = "Menu/Services/UpdatePanel";
    /// <summary>
    /// xUnit builds a new instance per test, so this server and its file are not shared and edits
    /// cannot leak between tests.
    /// </summary>
    private readonly ServerFixture server = new();

    private string Records => Path.Combine(server.DataDirectory, "store-releases.json");

    public Task InitializeAsync() => server.InitializeAsync();

    public Task DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task The_current_version_shows_nothing_a_newer_one_lists_its_notes_and_later_closes_it()
    {
        using var menu = await MenuPlayer.Open(server);
        Assert.False(menu.Player.Sees(Panel));

        // The first opening ran on the untouched record; one code above the installed version is
        // enough to bring up the panel on the next.
        Edit("bazaar", record =>
        {
            var package = record["release"]!["packages"]![0]!;
            package["version_code"] = GamePlayers.InstalledVersionCode + 1;
            // Three paragraphs go in and two lines are expected: the last, three letters long, is
            // too short to be shown.
            record["release"]!["changelog_fa"] = "<p>- زمین تازه‌ی ساحل</p><p>کارت‌های طلایی&nbsp;بیشتر</p><p>خوب</p>";
        });
        menu.Player.Load(MenuScene.Name);
        // The day's free-coin offer waits under the update panel.
        await menu.WaitForMenu(keepOffer: true);
        Assert.True(menu.Player.Sees(Panel));
        Assert.True(menu.Player.Sees(Panel + "/Panel/Later"));
        var lines = menu.On(() => menu.Player.Find(Panel + "/Panel/Notes")!.Children.Where(line => line.ActiveSelf)
            .Select(line => line.GetComponentInChildren<Engine.Ui.Label>()!.Text).ToList());
        Assert.Equal([" -  زمین تازه‌ی ساحل", " - کارت‌های طلایی بیشتر"], lines);
        menu.Player.Screenshot("services-update");

        await menu.Player.Tap(Panel + "/Panel/MainButton");
        Assert.Equal(new Uri(server.Address, "stores/bazaar/app.kickwarden.game").ToString(), menu.Player.Platform.OpenedUrls[^1]);
        await menu.Player.Tap(Panel + "/Panel/Later");
        Assert.False(menu.Player.Sees(Panel));
    }

    [Theory]
    [InlineData(Market.Myket, "1.0.1000", true)]
    [InlineData(Market.Bazaar, "1.0.1000", true)]
    [InlineData(Market.Bazaar, "1.0.1", false)]
    public async Task A_version_name_ending_in_1000_forces_the_update_and_hides_later(Market market, string name, bool forced)
    {
        // Both stores get the same newer version, so the case holds for whichever market is chosen
        // below.
        Edit("bazaar", record =>
        {
            record["release"]!["packages"]![0]!["version_code"] = GamePlayers.InstalledVersionCode + 1;
            record["release"]!["packages"]![0]!["version_name"] = name;
        });
        Edit("myket", record =>
        {
            var version = record["releases"]![0]!["versions"]![0]!;
            version["versionCode"] = GamePlayers.InstalledVersionCode + 1;
            version["versionNumber"] = name;
        });
        // The day's free-coin offer waits under the update panel.
        using var menu = await MenuPlayer.Open(server, keepOffer: true);
        // The market is set after the first opening, so the menu is loaded again to run the check
        // for it.
        menu.On(() => DataAndSettings.Instance.market = market);
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu(keepOffer: true);
        Assert.True(menu.Player.Sees(Panel));
        Assert.Equal(!forced, menu.Player.Sees(Panel + "/Panel/Later"));
        if (forced && market == Market.Myket)
            menu.Player.Screenshot("services-update-forced");
    }

    [Fact]
    public async Task On_Sadad_no_record_is_asked_for_and_a_broken_record_shows_nothing()
    {
        // Kept because Edit parses the file and would throw on the broken text; it is put back
        // before Edit2 runs.
        var intact = File.ReadAllText(Records);
        File.WriteAllText(Records, "{ not json");
        using var menu = await MenuPlayer.Open(server);
        Assert.False(menu.Player.Sees(Panel));
        Assert.Contains(menu.Troubles, line => line.Contains("Error :", StringComparison.Ordinal));

        File.WriteAllText(Records, intact);
        // Five codes ahead would show the panel if a record were asked for, so its absence on
        // Sadad means something.
        Edit2(GamePlayers.InstalledVersionCode + 5);
        // Skip(warnings) below leaves out the error lines of the broken record, so just the Sadad
        // opening is judged.
        var warnings = menu.Troubles.Count;
        menu.On(() => DataAndSettings.Instance.market = Market.Sadad);
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu();
        Assert.False(menu.Player.Sees(Panel));
        Assert.DoesNotContain(menu.Troubles.Skip(warnings), line => line.Contains("Error :", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_store_token_goes_only_in_its_header_and_never_into_the_log()
    {
        const string token = "header.payload.signature-kept-secret";
        Edit2(GamePlayers.InstalledVersionCode);
        using var menu = await MenuPlayer.Open(server);
        var log = new List<string>();
        menu.Player.App.Log.Written += entry => log.Add(entry.Message);
        menu.On(() => menu.Player.App.Settings.Get<ServiceSettings>().BazaarApiToken = token);
        // An empty object has no store entry, which makes the check fail and log an error while
        // the token is set.
        File.WriteAllText(Records, "{}");
        menu.Player.Load(MenuScene.Name);
        await menu.WaitForMenu();
        Assert.Contains(log, line => line.StartsWith("Error :", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains(token, StringComparison.Ordinal));
    }

    private void Edit2(int code) => Edit("bazaar", record => record["release"]!["packages"]![0]!["version_code"] = code);

    /// <summary>
    /// Hands one store's node to change, then writes the whole file back, so the other store's
    /// entry is kept.
    /// </summary>
    private void Edit(string store, Action<JsonNode> change)
    {
        var file = JsonNode.Parse(File.ReadAllText(Records))!;
        change(file[store]!);
        File.WriteAllText(Records, file.ToJsonString());
    }
}
