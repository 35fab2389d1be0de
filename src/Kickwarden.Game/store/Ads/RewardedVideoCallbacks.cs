namespace Kickwarden.Game.Store.Ads;

/// <summary>The four reports of a rewarded video, each on the main thread: opened, rewarded, closed, failed.</summary>
public sealed record RewardedVideoCallbacks(
    Action<AdEvent> Opened, Action<AdEvent> Rewarded, Action<AdEvent> Closed, Action<AdEvent> Error);
