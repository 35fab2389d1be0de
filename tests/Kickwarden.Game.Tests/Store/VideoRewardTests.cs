/*
 * Drives the coin tab's video button in a running shop against a server, to pin down what an
 * advert pays and when the button rests. The button tests share one path: open the store, note the
 * server's balance, tap, wait for the advert to come and go, then compare the button, the timer,
 * the stored reward time and the balance. One of them puts a FaultProxy between shop and server to
 * lose chosen messages. The restart test plants a reward time and loads the menu again, and the
 * last test calls the ad manager directly and counts its reports.
 */
using System.Globalization;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store.Ads;
using Kickwarden.Game.Tests.Api;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Shake;

namespace Kickwarden.Game.Tests.Store;

public sealed class VideoRewardTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Video = Shopper.Panel + "/Pages/CoinPage/Packages/Content/Video";
    private const string Advert = "Advert";

    [Fact]
    public async Task A_video_watched_out_pays_two_coins_and_rests_the_button_while_one_left_early_pays_nothing()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        var button = shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<Button>()!);
        var before = await shop.ServerCoins();

        await shop.Tap(button.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Advert));
        // The advert must still be up after these two seconds, as its Close is tapped next; a
        // shorter advert would leave nothing to tap.
        await shop.Player.Run(2);
        shop.Player.Screenshot("store-advert");
        await shop.Tap(Advert + "/Close");
        await shop.Player.Run(0.5);
        Assert.False(shop.Player.Sees(Advert));
        Assert.Equal(before, await shop.ServerCoins());
        // A button left at rest here would also spoil the second half, which taps it again.
        Assert.True(button.Interactable);

        await shop.Tap(button.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Advert));
        await shop.Player.WaitUntil(() => !shop.Player.Sees(Advert), 10);
        // The payment goes on after the advert has left the screen, so the stored count is awaited
        // before the server is asked. With 10 coins before, both must come to 12.
        await shop.Player.WaitUntil(() => shop.StoredCoins == before + 2);
        Assert.Equal(before + 2, await shop.ServerCoins());
        Assert.False(button.Interactable);
        Assert.True(shop.Player.Sees(Video + "/Timer"));
        await shop.Player.Run(1.5);
        // A ten-minute rest reads about 09:58 by now. The pattern takes 10:00 and 09:59 down to
        // 09:50, which leaves room for a slow run.
        Assert.Matches(@"^(09:5\d|10:00)$", shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<VideoReward>()!.timerTxt.Text));
        shop.Player.Screenshot("store-video-resting");
    }

    [Fact]
    public async Task A_reward_the_server_does_not_take_shows_the_toast_and_lifts_the_rest()
    {
        using var shop = await Shopper.Open(server);
        await shop.OpenStore("CoinTab");
        var button = shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<Button>()!);
        var before = await shop.ServerCoins();
        await shop.Tap(button.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Advert));
        // Broken only once the advert shows, so that opening the store and starting the video
        // still work and the reward's own requests are the ones that fail.
        shop.BreakToken(true);
        shop.Player.ExpectError("ProfileUpdate");
        shop.Player.ExpectError("ProfileInfo");
        await shop.Player.WaitUntil(() => shop.ToastSays(MenuTexts.ServerUnreachable), 10);
        shop.BreakToken(false);
        await shop.Player.Run(0.5);
        Assert.True(button.Interactable);
        Assert.False(shop.Player.Sees(Video + "/Timer"));
        // A reward time left behind would bring the rest back at the next start, as the restart
        // test shows.
        Assert.False(shop.Player.App.Preferences.HasKey(VideoReward.LastRewardKey));
        Assert.Equal(before, await shop.ServerCoins());
    }

    public enum Loss
    {
        /// <summary>The server took the update; its answer went missing.</summary>
        Answer,

        /// <summary>The update never reached the server.</summary>
        Update,

        /// <summary>The answer went missing, and so did every read of the profile after it.</summary>
        AnswerAndReads,
    }

    /// <summary>
    /// With the answer alone lost, a later read finds the coins, so the button rests without a
    /// toast. With the update lost, the read finds no coins, so the toast shows and the rest is
    /// lifted. With the reads lost too, nothing disproves the payment: the toast shows, yet the
    /// rest stays.
    /// </summary>
    [Theory]
    [InlineData(Loss.Answer, true, false)]
    [InlineData(Loss.Update, false, true)]
    [InlineData(Loss.AnswerAndReads, true, true)]
    public async Task A_reward_whose_update_goes_unanswered_rests_the_button_unless_the_server_is_seen_without_the_coins(
        Loss loss, bool credited, bool toasted)
    {
        await using var proxy = new FaultProxy(server.Address, 1);
        using var shop = await Shopper.Open(proxy.Address);
        await shop.OpenStore("CoinTab");
        var button = shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<Button>()!);
        var before = await shop.ServerCoins();
        var updated = false;
        if (loss == Loss.Update)
            proxy.Override = request => IsUpdate(request) ? PeerReply.Text("refused", 503) : null;
        else
        {
            // The flag latches at the first update. A read before it is answered and the update's
            // own answer is withheld; a read after it is answered for Answer but withheld for
            // AnswerAndReads.
            proxy.Answered = request =>
            {
                updated |= IsUpdate(request);
                return Task.FromResult(!updated || (loss == Loss.Answer && !IsUpdate(request)));
            };
        }

        shop.Player.ExpectError("ProfileUpdate");
        shop.Player.ExpectError("ProfileInfo");
        await shop.Tap(button.Node);
        await shop.Player.WaitUntil(() => shop.Player.Sees(Advert));
        await shop.Player.WaitUntil(() => !shop.Player.Sees(Advert), 10);
        // The advert's end does not prove that the update was sent, so the proxy's record is
        // awaited. The half second after it lets the shop react while the fault still holds; the
        // fault is then lifted before the balance is read.
        await shop.Player.WaitUntil(() => proxy.Seen.Any(seen => seen.Line.Contains("/Profile/Update", StringComparison.Ordinal)));
        await shop.Player.Run(0.5);
        proxy.Answered = null;
        proxy.Override = null;

        Assert.Equal(toasted, shop.ToastSays(MenuTexts.ServerUnreachable));
        // One flag settles the button, the timer, the stored time and the balance, so a
        // half-lifted rest fails whichever part was left over.
        Assert.Equal(credited, !button.Interactable);
        Assert.Equal(credited, shop.Player.Sees(Video + "/Timer"));
        Assert.Equal(credited, shop.Player.App.Preferences.HasKey(VideoReward.LastRewardKey));
        Assert.Equal(before + (credited ? VideoReward.RewardCoins : 0), await shop.ServerCoins());
    }

    /// <summary>
    /// The target has to end with the path, so one with a query string after it would not count as
    /// an update.
    /// </summary>
    private static bool IsUpdate(PeerRequest request) =>
        request is { Method: "POST" } && request.Target.EndsWith("/Profile/Update", StringComparison.Ordinal);

    [Fact]
    public async Task A_restart_four_minutes_after_a_reward_rests_six_minutes_more_and_an_unreadable_time_rests_nothing()
    {
        using var shop = await Shopper.Open(server);
        var preferences = shop.Player.App.Preferences;
        // Written as local time in the current culture's form, which VideoReward has to read back
        // for the six minutes to come out.
        var fourMinutesAgo = DateTime.Now.AddMinutes(-4).ToString(CultureInfo.CurrentCulture);
        preferences.SetString(VideoReward.LastRewardKey, fourMinutesAgo);
        shop.Player.Load(MenuScene.Name);
        await shop.Menu.WaitForMenu();
        await shop.OpenStore("CoinTab");
        var reward = shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<VideoReward>()!);
        Assert.False(reward.btn!.Interactable);
        // The store was opened a few seconds after the start, so the rest had run on a little.
        var shown = Seconds(reward.timerTxt.Text);
        // Ten minutes less four leaves 360 seconds; the lower bound allows ten for loading the
        // menu and opening the store.
        Assert.InRange(shown, 350, 360);
        Assert.Equal(1, reward.timerSlider.FillAmount, 2);
        await shop.Player.Run(60);
        Assert.InRange(Seconds(reward.timerTxt.Text), shown - 61, shown - 59);
        // The bar is no plain share of the six minutes: with about 298 seconds left, 298 / 360
        // would give 0.83 and fail here. Two minutes later, with about 178 left, it has to stand
        // between 0.5 and 0.62.
        Assert.InRange(reward.timerSlider.FillAmount, 0.98f, 1);
        await shop.Player.Run(120);
        Assert.InRange(reward.timerSlider.FillAmount, 0.5f, 0.62f);

        preferences.SetString(VideoReward.LastRewardKey, "not a time");
        shop.Player.Load(MenuScene.Name);
        await shop.Menu.WaitForMenu();
        await shop.OpenStore("CoinTab");
        reward = shop.Menu.On(() => shop.Player.Find(Video + "/SecondButton")!.GetComponent<VideoReward>()!);
        Assert.True(reward.btn!.Interactable);
    }

    /// <summary>
    /// Reads a clock with two-digit minutes: "05:58" gives 5 * 60 + 58 = 358. A one-digit minute
    /// would put the colon into the first slice and throw.
    /// </summary>
    private static int Seconds(string clock) =>
        int.Parse(clock[..2], CultureInfo.InvariantCulture) * 60 + int.Parse(clock[3..], CultureInfo.InvariantCulture);

    [Fact]
    public async Task The_ad_manager_reports_a_watched_video_twice_a_video_left_early_once_and_a_spent_one_once()
    {
        using var shop = await Shopper.Open(server);
        var reports = 0;
        shop.Menu.On(() =>
        {
            MatchHooks.Of(shop.Player.App).AdManagerAction += _ => reports++;
            return true;
        });
        var ads = shop.Menu.On(() => AdManager.instance!);
        shop.Menu.On(() =>
        {
            ads.Init(false);
            return true;
        });

        // Clears the count, requests and shows one video, then lets it run out or closes it, and
        // returns the reports that this video alone caused. If no advert comes up, there is
        // nothing to end and the count is returned as it stands.
        async Task<int> Show(bool watch)
        {
            reports = 0;
            shop.Menu.On(() =>
            {
                ads.AdRequestVideoRewarded();
                ads.AdShowVideoRewarded();
                return true;
            });
            if (shop.Player.Sees(Advert))
            {
                if (watch)
                    await shop.Player.Run(HouseAdNetwork.AdvertSeconds + 0.5);
                else
                    await shop.Tap(Advert + "/Close");
            }

            await shop.Player.Run(0.2);
            return reports;
        }

        Assert.Equal(2, await Show(watch: true));
        Assert.Equal("", ads.AdIdReward);
        Assert.Equal(1, await Show(watch: false));
        // The last Show left its own report in the count. This time nothing is requested first, so
        // no advert may appear, yet one report must still come.
        reports = 0;
        shop.Menu.On(() =>
        {
            ads.AdShowVideoRewarded();
            return true;
        });
        Assert.False(shop.Player.Sees(Advert));
        Assert.Equal(1, reports);
    }
}
