/*
 * Drives the phone login through a headless player against a test server and checks both what the
 * screen shows and what the server stored. A test opens a menu, goes to the profile, taps the
 * phone row and works through two steps: the number, then the texted code. The server comes from a
 * class fixture, so its list of text messages is shared by the tests here; they compare counts or
 * read the newest message, and hold the list's lock while they do. The first test also opens the
 * game again on the same folder to see what outlives a restart.
 */
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

public sealed class PhoneLoginTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_login_with_the_texted_code_keeps_the_guests_things_and_holds_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("kickwarden-login-").FullName;
        const string number = "09121110001";
        using (var menu = await MenuPlayer.Open(server, folder: folder))
        {
            var lines = new List<string>();
            // Entries are gathered from before the login starts, so the check for the number
            // further down covers the whole of it. The lock is there because an entry may be
            // written while the test reads the list.
            menu.Player.App.Log.Written += entry =>
            {
                lock (lines)
                    lines.Add($"{entry.Message} {entry.Error}");
            };
            var before = await menu.ServerProfile();
            await ProfileStage.OpenProfile(menu);
            await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow));
            await menu.Player.WaitUntil(() => menu.Player.Sees(ProfileStage.Login));
            await menu.Player.Run(0.5);
            Assert.Equal(LoginTexts.EnterPhonePrompt, menu.On(() => PhoneNumberPopUp.Instance!.promptText.Text));
            menu.Player.Screenshot("login-number");

            // RequestCode types the number, sends it, waits for the second step and for a new text
            // message, and gives back the five digits found in that message.
            var code = await ProfileStage.RequestCode(menu, server, number);
            // The desktop shows what the server texted, as a phone shows a text message.
            string message;
            lock (server.TextMessages)
                message = server.TextMessages[^1];
            PhoneInbox.Deliver(menu.Player.App, message);
            await menu.Player.Run(1);
            Assert.Contains(code, menu.On(() => ToastCanvas.Instance!.toastText.Text));
            Assert.Contains(number, menu.On(() => PhoneNumberPopUp.Instance!.topTextField2.Text));
            // The count starts from two minutes and a second or so has run, so it reads close to
            // 01:58; the pattern accepts 01:50 to 01:59.
            Assert.Matches("^01:5[0-9]$", menu.On(() => PhoneNumberPopUp.Instance!.timerTextField2.Text));
            menu.Player.Screenshot("login-code-text-message");
            // The message leaves the screen's ribbon readable.
            var slip = menu.Player.Find("ToastCanvas/Slip")!;
            var ribbon = menu.On(() => menu.Player.App.Scenes.Roots.Select(root => root.FindDeep("ProfilePanel")).First(node => node is not null)!
                .FindDeep("Ribbon")!);
            // Rows grow downwards, so the ribbon's bottom edge is its top plus its scaled height,
            // and the slip has to start at that row or below it.
            Assert.True(Top(menu.Player, slip) >= Top(menu.Player, ribbon) + ribbon.Height * menu.Player.App.Screen.Scale,
                "The text message covers the profile's ribbon.");

            // A wrong code: the veil goes, no message, the field is emptied and the countdown runs on.
            menu.Player.ExpectError("AuthenticationStep2");
            await ProfileStage.TypeInto(menu, ProfileStage.CodeField, "00000");
            await menu.Tap(ProfileStage.At(menu, ProfileStage.Confirm));
            await menu.Player.Run(1);
            Assert.Equal(AuthenticationState.Step2, menu.On(() => PhoneNumberPopUp.Instance!.authState));
            Assert.Equal("", menu.On(() => PhoneNumberPopUp.Instance!.codeNumber2.Text));
            Assert.False(menu.Player.Sees("LoadingVeil"));
            Assert.True(menu.On(() => PhoneNumberPopUp.Instance!.timerIsRunning));

            await ProfileStage.TypeInto(menu, ProfileStage.CodeField, code);
            await menu.Tap(ProfileStage.At(menu, ProfileStage.Confirm));
            // The old menu is still up right after the tap and could satisfy WaitForMenu at once,
            // so leaving its scene is waited for first.
            await menu.Player.WaitUntil(() => menu.Scene != Scenes.Menu.MenuScene.Name);
            await menu.WaitForMenu();
            // The menu the login reloads opens on the first arena, ready to play.
            var carousel = menu.Player.Find("Menu/Home/Carousel")!;
            var middle = menu.Player.PixelOf(carousel).X;
            // The arena in front is the one whose centre lies nearest to the carousel's centre
            // across the screen.
            var shown = menu.Arenas.MinBy(arena => MathF.Abs(menu.Player.PixelOf(arena.Node).X - middle))!;
            Assert.Equal((1, true), menu.On(() => (shown.planet!.tblKickwardePlanet_ID, shown.planetIsActive.Interactable)));

            var after = await menu.ServerProfile();
            Assert.Equal(number, after.tblProfile_Mobile);
            // The same id and coins show that the number was added to the guest's own profile and
            // the player was not moved to another one.
            Assert.Equal(before.tblProfile_ID, after.tblProfile_ID);
            Assert.Equal(before.tblProfile_Coin, after.tblProfile_Coin);
            Assert.Equal(1, menu.Player.App.Preferences.GetInt(LoginKeys.LoginComplete));
            // The phone number is personal and must not reach the log, neither in a message nor in
            // its error.
            lock (lines)
                Assert.DoesNotContain(lines, line => line.Contains(number, StringComparison.Ordinal));
            await ProfileStage.OpenProfile(menu);
            Assert.Equal(number, menu.On(() => ProfilePanelManager.Instance!.PlayerPhone.Text));
            Assert.False(menu.On(() => ProfilePanelManager.Instance!.enterPhoneButton.Interactable));
            menu.Player.Screenshot("profile-logged-in");
        }

        // The first player is disposed before this one opens on its folder, so what is read below
        // comes from saved data and the server, not from the first player's memory.
        using var again = await MenuPlayer.Open(server, folder: folder);
        Assert.True(again.Player.App.Preferences.HasKey(LoginKeys.LoginComplete));
        Assert.Equal(number, (await again.ServerProfile()).tblProfile_Mobile);
        await ProfileStage.OpenProfile(again);
        Assert.Equal(number, again.On(() => ProfilePanelManager.Instance!.PlayerPhone.Text));
    }

    /// <summary>
    /// Ten digits, twelve digits, and two entries that are eleven characters long but hold a space
    /// or a plus sign, which a check of the length alone would let through.
    /// </summary>
    [Theory]
    [InlineData("0912123456")]
    [InlineData("091212345678")]
    [InlineData("0912 123456")]
    [InlineData("+9891212345")]
    public async Task A_number_that_is_not_eleven_digits_is_refused_with_a_toast_and_sends_nothing(string typed)
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow));
        await menu.Player.WaitUntil(() => menu.Player.Sees(ProfileStage.Login));
        int sent;
        lock (server.TextMessages)
            sent = server.TextMessages.Count;
        // The text is set straight on the field. RequestCode would not do here, as it waits for
        // the second step, which a refused number does not reach.
        menu.On(() =>
        {
            PhoneNumberPopUp.Instance!.phoneNumber1.Text = typed;
            return true;
        });
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Send));
        await menu.Player.Run(1);
        Assert.Equal(LoginTexts.InvalidNumber, menu.On(() => ToastCanvas.Instance!.toastText.Text));
        Assert.Equal(AuthenticationState.Step1, menu.On(() => PhoneNumberPopUp.Instance!.authState));
        Assert.Equal("", menu.On(() => PhoneNumberPopUp.Instance!.phoneNumber1.Text));
        lock (server.TextMessages)
            Assert.Equal(sent, server.TextMessages.Count);
    }

    [Fact]
    public async Task The_countdown_survives_closing_ends_with_the_back_button_and_gives_way_to_a_retry_at_zero()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow));
        await menu.Player.WaitUntil(() => menu.Player.Sees(ProfileStage.Login));
        // Persian digits pass the check and go as typed.
        await ProfileStage.RequestCode(menu, server, "۰۹۱۲۱۱۱۰۰۰۲");
        // The same pop-up object is read before and after the window closes, so its state has to
        // outlive the closing.
        var popUp = menu.On(() => PhoneNumberPopUp.Instance!);

        await menu.Player.Run(10);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Login + "/Panel/Close"));
        await menu.Player.Run(10);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow));
        await menu.Player.Run(0.5);
        Assert.Equal(AuthenticationState.Step2, popUp.authState);
        // From 120, ten seconds open, ten closed and about one of taps and settling leave about
        // 99. Had the count stood still while the window was closed, about 109 would be left,
        // outside the range.
        var left = menu.Player.App.Preferences.GetInt(LoginKeys.CodeTimer);
        Assert.InRange(left, 98, 100);

        // One second more than what is left carries the count past zero, where the retry button
        // takes the countdown's place.
        await menu.Player.Run(left + 1);
        Assert.False(popUp.timerIsRunning);
        Assert.True(menu.Player.Sees(ProfileStage.Retry));
        Assert.False(menu.Player.Sees(ProfileStage.Countdown));
        menu.Player.Screenshot("login-retry");
        int sent;
        lock (server.TextMessages)
            sent = server.TextMessages.Count;
        // A retry sends one more message and starts the count afresh: 120 less the second run
        // below is 119, shown as 01:59.
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Retry));
        await menu.Player.Run(1);
        lock (server.TextMessages)
            Assert.Equal(sent + 1, server.TextMessages.Count);
        Assert.True(popUp.timerIsRunning);
        Assert.Equal("01:59", popUp.timerTextField2.Text);

        await menu.Tap(ProfileStage.At(menu, ProfileStage.Back));
        await menu.Player.Run(0.2);
        Assert.Equal(AuthenticationState.Step1, popUp.authState);
        Assert.False(popUp.timerIsRunning);
        // The step is also kept in the preferences as the enum's number, so going back has to
        // rewrite it there as well as in the pop-up.
        Assert.Equal((int)AuthenticationState.Step1, menu.Player.App.Preferences.GetInt(LoginKeys.AuthenticationState));
    }

    [Fact]
    public async Task A_step_one_the_server_cannot_answer_says_so_and_stays_on_the_number()
    {
        using var menu = await MenuPlayer.Open(server);
        await ProfileStage.OpenProfile(menu);
        await menu.Tap(ProfileStage.At(menu, ProfileStage.PhoneRow));
        await menu.Player.WaitUntil(() => menu.Player.Sees(ProfileStage.Login));
        menu.Player.ExpectError("AuthenticationStep1");
        // The token is spoiled once the login is open, so the request that fails is the one Send
        // makes, not the loading of the profile.
        menu.On(() => ApiControllerScriptable.Instance.apiData.token = "not-a-token");
        await ProfileStage.TypeInto(menu, ProfileStage.PhoneField, "09121110003");
        await menu.Tap(ProfileStage.At(menu, ProfileStage.Send));
        await menu.Player.Run(1);
        Assert.Equal(MenuTexts.ServerUnreachable, menu.On(() => ToastCanvas.Instance!.toastText.Text));
        Assert.Equal(AuthenticationState.Step1, menu.On(() => PhoneNumberPopUp.Instance!.authState));
        // The veil has to go after a failure too, or it would stay over the step and the player
        // could not try again.
        Assert.False(menu.Player.Sees("LoadingVeil"));
    }

    /// <summary>The window pixel row of a node's top edge.</summary>
    private static float Top(Kickwarden.Engine.Headless.HeadlessPlayer player, Kickwarden.Engine.Scenes.Node node) =>
        player.PixelOf(node).Y - node.Height * player.App.Screen.Scale / 2;
}
