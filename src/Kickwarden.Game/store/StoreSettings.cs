using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store;

/// <summary>The store's outside addresses and the ad network's key and zones, from settings/StoreSettings.json.</summary>
public sealed class StoreSettings : SingletonScriptableObject<StoreSettings, ICreationMethodLocated>
{
    /// <summary>Sent with every free coin claim: the game's web address followed by "/?check=1".</summary>
    public string FreeClaimCallbackUrl = "";

    /// <summary>The ad network's application key.</summary>
    public string AdAppKey = "";

    /// <summary>The ad network's zone of rewarded videos.</summary>
    public string ZoneIdRew = "";

    /// <summary>The ad network's zone of interstitials.</summary>
    public string ZoneIdNormal = "";
}
