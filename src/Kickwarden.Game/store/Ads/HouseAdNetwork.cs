using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Store.Ads;

/// <summary>
/// The game's own stand-in for an ad network: no outside service and no real adverts. A request hands out a fresh
/// response id; showing it puts the game's own five-second advert on screen. Each id shows once.
/// </summary>
public sealed class HouseAdNetwork(App app) : IAdNetwork
{
    public const float AdvertSeconds = 5;
    public const string SpentId = "no advert is ready under this id";
    public const string NotStarted = "the network has not been initialised";

    private readonly Dictionary<string, string> ready = [];
    private int issued;
    private bool started;

    /// <summary>Builds the advert's view; the scenes give it.</summary>
    public Func<Node>? MakeAdvert { get; set; }

    public string Name => "House ads";

    /// <summary>The app's network; the house one unless a test or a platform puts another in its place.</summary>
    public static IAdNetwork Of(App app)
    {
        if (app.Singletons.Get<IAdNetwork>() is { } network)
            return network;
        var house = new HouseAdNetwork(app);
        app.Singletons.Set<IAdNetwork>(house);
        return house;
    }

    public void Initialize(string appKey, Action<string> onSuccess, Action<string> onError)
    {
        if (string.IsNullOrWhiteSpace(appKey))
        {
            onError("no application key");
            return;
        }

        started = true;
        onSuccess(Name);
    }

    public void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError) =>
        Request(zoneId, onResponse, onError);

    public void RequestInterstitial(string zoneId, Action<string> onResponse, Action<string> onError) =>
        Request(zoneId, onResponse, onError);

    public void ShowRewardedVideo(string responseId, RewardedVideoCallbacks callbacks) =>
        Show(responseId, callbacks.Opened, callbacks.Error, (report, watched) =>
        {
            if (watched)
                callbacks.Rewarded(report);
            callbacks.Closed(report);
        });

    public void ShowInterstitial(string responseId, Action<AdEvent> opened, Action<AdEvent> closed, Action<AdEvent> error) =>
        Show(responseId, opened, error, (report, _) => closed(report));

    private void Request(string zoneId, Action<string> onResponse, Action<string> onError)
    {
        if (!started)
        {
            onError(NotStarted);
            return;
        }

        var id = "house-" + (++issued).ToString(CultureInfo.InvariantCulture);
        ready[id] = zoneId;
        onResponse(id);
    }

    private void Show(string responseId, Action<AdEvent> opened, Action<AdEvent> error, Action<AdEvent, bool> finished)
    {
        if (MakeAdvert is null || !ready.Remove(responseId, out var zone))
        {
            error(new AdEvent(responseId, "", MakeAdvert is null ? "nothing to show adverts on" : SpentId));
            return;
        }

        var report = new AdEvent(responseId, zone);
        var view = MakeAdvert();
        var advert = view.GetComponent<HouseAdvert>()
                     ?? throw new InvalidOperationException("The advert's view has no advert on it.");
        advert.Finished = watched => finished(report, watched);
        app.Scenes.Active.Add(view);
        opened(report);
    }
}
