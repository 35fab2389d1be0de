/*
 * Fills the record behind the store's getters. Plain setters swap one reference in DataKeeper with
 * no check or copy, while the hand is edited inside its existing list and the token goes into the
 * held profile.
 */
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Foundation.Data;

public sealed partial class GameData
{
    /// <summary>
    /// Does not raise OnResourceChange, unlike a refresh from the server.
    /// </summary>
    public void SetProfileData(ProfileModel? value) => DataKeeper.ProfileData = value;

    public void SetPlayerCardData(List<Card> cards) => DataKeeper.PlayerCards = cards;

    public void SetNotPurchaseCards(Dictionary<int, CardModel> cards) => DataKeeper.NotPurchaseCards = cards;

    public void SetPurchaseCards(Dictionary<int, CardModel> cards) => DataKeeper.PurchaseCards = cards;

    public void SetCoinPackageData(List<CoinPackageData> data) => DataKeeper.CoinPackageData = data;

    public void SetNotPurchaseAvatar(List<AvatarProfileModel> data) => DataKeeper.NotPurchaseAvatar = data;

    public void SetPurchaseAvatar(List<AvatarProfileModel> data) => DataKeeper.PurchaseAvatar = data;

    public void SetArena(List<ArenaModel> arena) => DataKeeper.ArenaModel = arena;

    public void SetSelectedArena(ArenaModel? arena) => DataKeeper.SelectedArena = arena;

    public void SetOpponentData(OpponentData? opponentData) => DataKeeper.opponentInfo = opponentData;

    /// <summary>
    /// Appends without a duplicate check; the overload taking a sequence replaces the hand instead.
    /// </summary>
    public void SetCurrentPlayerCard(Card value) => DataKeeper.currentPlayerCards.Add(value);

    public void SetCurrentPlayerCard(IEnumerable<Card> cards)
    {
        // Copied before the clear, since the argument may be the held hand itself or a lazy query
        // over it, which would then come out empty.
        var chosen = cards.ToList();
        DataKeeper.currentPlayerCards.Clear();
        DataKeeper.currentPlayerCards.AddRange(chosen);
    }

    public void RemoveCurrentPlayerCard() => DataKeeper.currentPlayerCards.Clear();

    public string? SetToken(string? value)
    {
        // With no profile held the token is stored nowhere, yet still returned.
        if (DataKeeper.ProfileData is { } profile)
            profile.tblProfile_ProfileToken = value;
        return value;
    }

    /// <summary>
    /// Lists fetched earlier still belong to the old record.
    /// </summary>
    public void SetDataKeeper(DataKeeper value) => DataKeeper = value;

    /// <summary>The avatar button's temporary profile calls this; it has no effect.</summary>
    public void SetAvatar(Engine.Rendering.Sprite? sprite) { }
}
