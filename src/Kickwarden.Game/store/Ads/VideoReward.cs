using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Store.Ads;

/// <summary>
/// The free-coins button: a rewarded video watched out earns 2 coins, then the button rests for ten minutes with a
/// countdown. The rest survives restarts through the time of the last reward.
/// </summary>
public sealed class VideoReward : Component
{
    /// <summary>The local time of the last reward, in the device culture's general date and time form.</summary>
    public const string LastRewardKey = "FreeCoinTime10";

    public const int RewardCoins = 2;
    public const int CooldownSeconds = 600;

    /// <summary>The circle stays full until this many seconds are left.</summary>
    public const float FillSeconds = 300;

    private const int TickMs = 1000;

    private int timerRun;

    public AdManager? adManager { get; private set; }
    public required Image timerSlider { get; init; }
    public required Label timerTxt { get; init; }

    /// <summary>Shown while the button rests.</summary>
    public Node? timerGroup { get; init; }

    public Button? btn { get; private set; }
    public ProfileApi? profileApi { get; private set; }
    public ApiControllerScriptable? apiControllerScriptable { get; init; }

    public static string CountdownText(int remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", remaining / 60, remaining % 60);

    public void Initialize()
    {
        profileApi = new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        btn = GetComponent<Button>();
        adManager = AdManager.instance;
        adManager?.Init(true);
        if (LastReward() is not null)
            TimerFreeCoin(Now());
        if (btn is not null)
            btn.OnClick += ClicedOnRewButton;
    }

    public void ClicedOnRewButton()
    {
        if (adManager is not { } ads)
            return;
        HouseAdNetwork.Of(App).ShowRewardedVideo(ads.AdIdReward, new RewardedVideoCallbacks(
            Opened: ad => App.Log.Info("onOpenAd " + ad.ZoneId),
            Rewarded: ad =>
            {
                App.Log.Info("onReward " + ad.ZoneId);
                ads.AdIdReward = "";
                var before = App.Preferences.GetString(LastRewardKey, "");
                App.Preferences.SetString(LastRewardKey, Now().ToString(CultureInfo.CurrentCulture));
                App.Preferences.Save();
                TimerFreeCoin(Now());
                GiveReward(before).Forget();
                ads.AdRequestVideoRewarded();
            },
            Closed: ad =>
            {
                App.Log.Info("onCloseAd " + ad.ZoneId);
                ads.AdIdReward = "";
                ads.AdRequestVideoRewarded();
            },
            Error: ad =>
            {
                App.Log.Info("onError " + ad.Message);
                ads.AdIdReward = "";
                ads.AdRequestVideoRewarded();
            }));
    }

    /// <summary>
    /// Adds the coins through a profile update. The rest is lifted again only when the server was seen not to take
    /// them: an update whose answer went missing may have paid them all the same.
    /// </summary>
    public async Task GiveReward(string previousReward)
    {
        var data = DataHolder.Instance.GameData;
        if (data.GetPlayerProfileData() is null)
            return;
        var update = await data.PostProfileUpdate(profileApi!,
            fresh => fresh.WithReward(MatchReward.None with { Coins = RewardCoins }));
        await data.UpdateResource();
        if (update.Taken is not true)
        {
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            if (update.Taken is false)
                LiftCooldown(previousReward);
            return;
        }

        if (data.GetPlayerProfileData() is { } refreshed)
        {
            StoreHooks.Of(App).ProfileChanged?.Invoke(refreshed);
            MainMenuManager.Instance?.UpdateProfile(refreshed);
        }
    }

    /// <summary>Rests the button from the last reward's time until ten minutes after it.</summary>
    public void TimerFreeCoin(DateTime _t) => RunTimer(_t).Forget();

    protected override void Start() => Initialize();

    private async Task RunTimer(DateTime start)
    {
        var run = ++timerRun;
        if (LastReward() is not { } last)
            return;
        var elapsed = (start - last).TotalSeconds;
        while (elapsed < CooldownSeconds)
        {
            SetResting(true);
            var remaining = (int)(CooldownSeconds - elapsed);
            timerTxt.Text = CountdownText(remaining);
            timerSlider.FillAmount = remaining / FillSeconds;
            await Delay(TickMs);
            if (run != timerRun)
                return;
            elapsed += 1;
        }

        SetResting(false);
    }

    private void LiftCooldown(string previousReward)
    {
        timerRun++;
        if (previousReward.Length == 0)
            App.Preferences.DeleteKey(LastRewardKey);
        else
            App.Preferences.SetString(LastRewardKey, previousReward);
        App.Preferences.Save();
        SetResting(false);
    }

    private void SetResting(bool resting)
    {
        if (btn is not null)
            btn.Interactable = !resting;
        timerGroup?.SetActive(resting);
    }

    /// <summary>The stored time of the last reward; an unreadable one counts as none.</summary>
    private DateTime? LastReward()
    {
        var text = App.Preferences.GetString(LastRewardKey, "");
        return text.Length > 0 && DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var time)
            ? time
            : null;
    }

    private DateTime Now() => App.Time.GetLocalNow().DateTime;
}
