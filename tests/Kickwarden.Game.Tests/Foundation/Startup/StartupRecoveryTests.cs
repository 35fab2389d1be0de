/*
 * Checks how a start treats the stored login when the server does not accept it or does not
 * respond. The tests first make a data folder with a login, or an empty one for a new player, then
 * launch on it against another server or through a FaultProxy that overrides replies and records
 * requests. WaitForEnd stops at the menu or at the failure panel, and the asserts then tell which
 * it was. After a failure the override and the short timeout are undone before retry is tapped,
 * and the road must then reach the menu.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Api;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;
using Kickwarden.Game.Tests.Profile;
using Kickwarden.Game.Tests.Shake;

namespace Kickwarden.Game.Tests.Foundation.Startup;

/// <summary>Starts whose server has lost the player's login, refuses, errs or never answers.</summary>
public sealed class StartupRecoveryTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Failed = "Splash/ConnectionFailed";
    private const string Menu = "MenuScene";

    /// <summary>Short, so that a silent server costs the test little; a stall still outlasts it.</summary>
    private const int Patience = 2;

    [Fact]
    public async Task A_phone_login_that_a_new_server_does_not_know_gives_way_to_a_new_guest_in_the_menu()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-login-").FullName;
        string oldToken;
        // The block closes the first game before the same folder is opened by the next one.
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            await ProfileStage.LogIn(menu, server, "09124440001");
            oldToken = menu.Player.App.Secrets.Get(ProfileController.TokenKey);
            // Set by hand so that the end of the test can show that giving up the login leaves
            // this preference alone.
            menu.Player.App.Preferences.SetInt(MenuPrefs.TutorialIsPlay, 1);
        }

        var fresh = new ServerFixture();
        await fresh.InitializeAsync();
        try
        {
            using var player = GamePlayers.Launch(fresh.Address, dataDirectory: folder);
            await WaitForEnd(player);
            Assert.Equal(Menu, player.App.Scenes.Active.Name);
            using var scope = player.App.Enter();
            var profile = SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!;
            var token = player.App.Secrets.Get(ProfileController.TokenKey);
            // Compares three pairs at once: the new guest has 55 coins, its id matches the one in
            // the preferences, and its token matches the one in the secrets.
            Assert.Equal((55, profile.tblProfile_ID, token), (profile.tblProfile_Coin,
                player.App.Preferences.GetInt(ProfileController.ProfileIdKey), profile.tblProfile_ProfileToken));
            Assert.NotEqual(oldToken, token);
            Assert.NotEmpty(SaveLoadSystem.Instance.Data.GetCardDatas());
            Assert.False(LoginGate.IsLoggedIn);
            Assert.False(player.App.Preferences.HasKey(LoginKeys.AuthenticationState));
            // The two values are joined so that one comparison proves both are empty.
            Assert.Equal("", player.App.Secrets.Get(LoginKeys.UserPhone) + player.App.Secrets.Get(LoginKeys.Step1Token));
            Assert.Equal(1, player.App.Preferences.GetInt(MenuPrefs.TutorialIsPlay));
        }
        finally
        {
            await fresh.DisposeAsync();
        }
    }

    /// <summary>Status 0 is a profile fetch that gets no answer at all.</summary>
    [Theory]
    [InlineData(401, 1)]
    [InlineData(503, 0)]
    [InlineData(0, 0)]
    public async Task A_failed_profile_fetch_stops_the_road_and_only_a_refusal_gives_the_stored_login_up_once(int status, int guests)
    {
        // The first start talks to the server directly, so the proxy's record holds only the
        // requests of the start under test.
        var (folder, id, token) = await FirstStart();
        await using var proxy = new FaultProxy(server.Address, 1)
        {
            Override = request => !request.Target.EndsWith("/Profile/Info", StringComparison.Ordinal) ? null
                : status == 0 ? PeerReply.Silence : PeerReply.Text("no", status),
        };
        using var player = GamePlayers.Launch(proxy.Address, dataDirectory: folder);
        var usual = SetPatience(player, Patience);
        await WaitForEnd(player);
        Assert.True(player.Sees(Failed));
        var lines = proxy.Seen.Select(seen => seen.Line).ToList();
        // With 401 the road inserts one guest and asks for the profile a second time, giving (1,
        // 2). That second refusal must not lead to another guest. With 503 or silence nothing is
        // inserted and the profile is asked for once, giving (0, 1).
        Assert.Equal((guests, 1 + guests), (lines.Count(IsInsert), lines.Count(line => line.EndsWith("/Profile/Info"))));
        var kept = player.App.Secrets.Get(ProfileController.TokenKey);
        Assert.NotEmpty(kept);
        // The token stays the same exactly in the cases that made no guest; after a 401 it must be
        // a different one, though not empty.
        Assert.Equal(guests == 0, kept == token);

        proxy.Override = null;
        SetPatience(player, usual);
        await player.Tap(player.Find(Failed + "/Panel")!.Children[^1]);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == Menu, 120);
        // Both sides are truth values: the menu shows the old profile id if no guest was made, and
        // another id if one was.
        Assert.Equal(guests == 0, player.Read(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ID) == id);
    }

    /// <summary>
    /// The strings after the flag are the full list of requests expected before the road stops. A
    /// new player stops at the guest insert, while a returning one gets past the unanswered
    /// InitGame request and stops at the profile fetch.
    /// </summary>
    [Theory]
    [InlineData(false, "POST /Profile/Insert")]
    [InlineData(true, "GET /KickwardeGameCardProfile/InitGame", "GET /Profile/Info")]
    public async Task A_server_that_never_answers_stops_the_road_at_its_first_essential_step_and_a_retry_then_reaches_the_menu(
        bool returning, params string[] requests)
    {
        // A returning player needs a folder with a stored guest, and a new player gets an empty
        // one.
        var folder = returning ? (await FirstStart()).Folder : Directory.CreateTempSubdirectory("kickwarden-start-").FullName;
        await using var proxy = new FaultProxy(server.Address, 1) { Override = _ => PeerReply.Silence };
        using var player = GamePlayers.Launch(proxy.Address, dataDirectory: folder);
        player.ExpectError("ProfileInsert: Request timeout");
        player.ExpectError("Failed to retrieve profile data");
        var usual = SetPatience(player, Patience);
        await WaitForEnd(player);
        Assert.True(player.Sees(Failed));
        // Compared before the retry, while the record still holds only the silent run.
        Assert.Equal(requests, proxy.Seen.Select(seen => seen.Line));

        proxy.Override = null;
        SetPatience(player, usual);
        await player.Tap(player.Find(Failed + "/Panel")!.Children[^1]);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == Menu, 120);
        // A new player's guest is the retry's, after the silent one; a returning player keeps the stored login.
        Assert.Equal(returning ? 0 : 2, proxy.Seen.Count(seen => IsInsert(seen.Line)));
    }

    private static bool IsInsert(string line) => line.EndsWith("/Profile/Insert", StringComparison.Ordinal);

    /// <summary>
    /// Either outcome ends the wait, so a wrong ending shows up in the caller's next assert and not
    /// as a timeout after 120 seconds.
    /// </summary>
    private static Task WaitForEnd(HeadlessPlayer player) =>
        player.WaitUntil(() => player.App.Scenes.Active.Name == Menu || player.Sees(Failed), 120);

    /// <summary>
    /// Changes the timeout on the shared API settings and returns the previous value, which the
    /// caller must put back before a retry that should succeed.
    /// </summary>
    private static int SetPatience(HeadlessPlayer player, int seconds) => player.Read(() =>
    {
        var data = ApiControllerScriptable.Instance.apiData;
        var before = data.timeOut;
        data.timeOut = seconds;
        return before;
    });

    /// <summary>A data folder whose first start made a guest, with that guest's id and token.</summary>
    private async Task<(string Folder, int Id, string Token)> FirstStart()
    {
        // The folder outlives the player, which is disposed on return, so that the caller can
        // launch on it again.
        var folder = Directory.CreateTempSubdirectory("kickwarden-start-").FullName;
        using var player = GamePlayers.Launch(server.Address, dataDirectory: folder);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == Menu, 120);
        var id = player.Read(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ID);
        return (folder, id, player.App.Secrets.Get(ProfileController.TokenKey));
    }
}
