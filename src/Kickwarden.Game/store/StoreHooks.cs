using Kickwarden.Engine;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Store;

/// <summary>
/// What the store asks of the panels beside it (the phone login, the card collection, the profile panel), which
/// connect their part while they live. An unconnected call does nothing.
/// </summary>
public sealed class StoreHooks
{
    /// <summary>Opens the phone login with a prompt of the caller's.</summary>
    public Action<string>? OpenPhoneLogin { get; set; }

    /// <summary>Tells the card collection the owned cards changed.</summary>
    public Action<List<Card>>? CardsChanged { get; set; }

    /// <summary>Gives the profile panel the refreshed profile.</summary>
    public Action<Api.Profile.Model.ProfileModel>? ProfileChanged { get; set; }

    public static StoreHooks Of(App app) => app.Singletons.GetOrAdd(() => new StoreHooks());
}
