namespace Kickwarden.Game.Store.Ads;

/// <summary>
/// An ad network as the game uses one: initialise with the application key, ask for an advert of a zone, show it
/// by its response id. Every callback arrives on the main thread. A spent or unknown id is reported as an error.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network's name, as logged once it has started.</summary>
    string Name { get; }

    void Initialize(string appKey, Action<string> onSuccess, Action<string> onError);

    /// <summary>Asks for a rewarded video; the reply is its response id, or an error's message.</summary>
    void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError);

    void RequestInterstitial(string zoneId, Action<string> onResponse, Action<string> onError);

    /// <summary>Shows the rewarded video: opened; then rewarded and closed when watched out, only closed when left early.</summary>
    void ShowRewardedVideo(string responseId, RewardedVideoCallbacks callbacks);

    void ShowInterstitial(string responseId, Action<AdEvent> opened, Action<AdEvent> closed, Action<AdEvent> error);
}
