using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match;

namespace Kickwarden.Game.Store.Ads;

/// <summary>
/// The scene's hold on the ad network: it asks for rewarded videos and interstitials and shows them, and reports
/// each end of a rewarded video through <see cref="AdManagerAction"/>. It answers the match's advert hooks.
/// </summary>
public sealed class AdManager : Component
{
    /// <summary>The value every report carries; listeners ignore it.</summary>
    public const int ReportCode = -1;

    public static AdManager? instance => Engine.App.CurrentOrNull?.Singletons.Get<AdManager>();

    /// <summary>The zone of rewarded videos; the settings' one unless the scene gives another.</summary>
    public string ZoneIdRew { get; set; } = "";

    public string ZoneIdNormal { get; set; } = "";

    /// <summary>The rewarded video ready to show, or empty.</summary>
    public string AdIdReward { get; set; } = "";

    public string AdIdNormal { get; set; } = "";

    /// <summary>Raised with -1 when a rewarded video is rewarded, closed or fails; the match's result popup listens.</summary>
    public event Action<int>? AdManagerAction
    {
        add => MatchHooks.Of(App).AdManagerAction += value;
        remove => MatchHooks.Of(App).AdManagerAction -= value;
    }

    private IAdNetwork Network => HouseAdNetwork.Of(App);

    public void Init(bool PreRev)
    {
        Network.Initialize(StoreSettings.Instance.AdAppKey,
            name => App.Log.Info(name + " Initialized Successfully"),
            error => App.Log.Warning(error));
        if (PreRev)
            AdRequestVideoRewarded();
    }

    public void AdRequestVideoRewarded() => Network.RequestRewardedVideo(ZoneIdRew, id =>
    {
        App.Log.Info("on response " + id);
        AdIdReward = id;
    }, message => App.Log.Warning("Error " + message));

    /// <summary>Asks for an interstitial; nothing calls it.</summary>
    public void AdRequestVideo() => Network.RequestInterstitial(ZoneIdNormal, id =>
    {
        App.Log.Info("on response " + id);
        AdIdNormal = id;
    }, message => App.Log.Warning("Error " + message));

    public void AdShowVideoRewarded() => Network.ShowRewardedVideo(AdIdReward, new RewardedVideoCallbacks(
        Opened: ad => App.Log.Info("onOpenAd " + ad.ZoneId),
        Rewarded: ad =>
        {
            App.Log.Info("onReward " + ad.ZoneId);
            Report();
            AdIdReward = "";
        },
        Closed: ad =>
        {
            App.Log.Info("onCloseAd " + ad.ZoneId);
            AdIdReward = "";
            Report();
        },
        Error: ad =>
        {
            App.Log.Info("onError " + ad.Message);
            Report();
            AdIdReward = "";
        }));

    /// <summary>Shows the interstitial; nothing calls it.</summary>
    public void AdShowVideo() => Network.ShowInterstitial(AdIdNormal,
        ad => App.Log.Info("onOpenAd " + ad.ZoneId),
        ad =>
        {
            App.Log.Info("onCloseAd " + ad.ZoneId);
            AdIdNormal = "";
        },
        ad =>
        {
            App.Log.Info("onError " + ad.Message);
            AdIdNormal = "";
        });

    protected override void Awake()
    {
        App.Singletons.Set(this);
        var settings = StoreSettings.Instance;
        if (ZoneIdRew.Length == 0)
            ZoneIdRew = settings.ZoneIdRew;
        if (ZoneIdNormal.Length == 0)
            ZoneIdNormal = settings.ZoneIdNormal;
        var hooks = MatchHooks.Of(App);
        hooks.InitAds = Init;
        hooks.RequestRewardedVideo = AdRequestVideoRewarded;
        hooks.ShowRewardedVideo = AdShowVideoRewarded;
    }

    protected override void OnDestroy()
    {
        App.Singletons.Clear(this);
        var hooks = MatchHooks.Of(App);
        if (hooks.ShowRewardedVideo == AdShowVideoRewarded)
        {
            hooks.InitAds = null;
            hooks.RequestRewardedVideo = null;
            hooks.ShowRewardedVideo = null;
        }
    }

    private void Report() => MatchHooks.Of(App).ReportAd(ReportCode);
}
