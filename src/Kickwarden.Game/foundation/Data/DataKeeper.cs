using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>What the data store holds: the profile, cards, catalogue, arenas, packages, avatars, hand and opponent.</summary>
public sealed class DataKeeper
{
    /// <summary>The coming match is a training match; nothing sets it but the store's saved start values.</summary>
    public bool IsTestMatch { get; set; }

    /// <summary>The owned cards; a bought card goes in front.</summary>
    public List<Card> PlayerCards { get; set; } = [];

    /// <summary>The hand chosen for the next match, in order.</summary>
    public List<Card> currentPlayerCards { get; set; } = [];

    public ProfileModel? ProfileData { get; set; }
    public List<ArenaModel> ArenaModel { get; set; } = [];
    public ArenaModel? SelectedArena { get; set; }
    public List<CoinPackageData> CoinPackageData { get; set; } = [];

    /// <summary>The ids of the hand, rebuilt on demand.</summary>
    public List<int> currentPlayerCardIDs { get; set; } = [];

    public OpponentData? opponentInfo { get; set; }

    /// <summary>Catalogue cards the player does not own, by id, in the order the loader added them.</summary>
    public Dictionary<int, CardModel> NotPurchaseCards { get; set; } = [];

    /// <summary>Catalogue models of the owned cards, by id.</summary>
    public Dictionary<int, CardModel> PurchaseCards { get; set; } = [];

    public List<AvatarProfileModel> NotPurchaseAvatar { get; set; } = [];

    /// <summary>The owned avatars; a bought one goes in front.</summary>
    public List<AvatarProfileModel> PurchaseAvatar { get; set; } = [];

    /// <summary>A new record sharing only this one's owned-card list; everything else as a new record has it.</summary>
    public DataKeeper Clone() => new() { PlayerCards = PlayerCards };
}
