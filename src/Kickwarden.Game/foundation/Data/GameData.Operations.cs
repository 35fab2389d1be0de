using Kickwarden.Engine;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Foundation.Data;

public sealed partial class GameData
{
    /// <summary>
    /// Moves a bought catalogue card into the owned cards, first in line. Its catalogue model moves to the owned
    /// map and the card keeps its picture address, so every later screen and match can show and score it.
    /// </summary>
    public async Task<Card?> CardPurchased(int id)
    {
        if (!DataKeeper.NotPurchaseCards.TryGetValue(id, out var model))
            return null;
        var picture = await model.GetCardImages();
        var card = new Card(model.tblKickwardeGameCard_ID, picture, model.tblKickwardeGameCard_Attak,
            model.tblKickwardeGameCard_Defence, model.tblKickwardeGameCard_Speed, model.tblKickwardeGameCard_Overall,
            model.tblKickwardeGameCard_StartKit)
        { imageUrl = model.tblKickwardeGameCard_Images };
        DataKeeper.PlayerCards.Insert(0, card);
        DataKeeper.NotPurchaseCards.Remove(id);
        DataKeeper.PurchaseCards.TryAdd(id, model);
        return card;
    }

    /// <summary>Moves the very avatar object given from the shop's list to the front of the owned list.</summary>
    public void AvatarPurchased(AvatarProfileModel model)
    {
        var index = DataKeeper.NotPurchaseAvatar.FindIndex(avatar => ReferenceEquals(avatar, model));
        if (index < 0)
            return;
        DataKeeper.PurchaseAvatar.Insert(0, model);
        DataKeeper.NotPurchaseAvatar.RemoveAt(index);
    }

    /// <summary>Cards for the given ids, from the not-owned map first, then the owned map; unknown ids are dropped.</summary>
    public List<Card> SetOpponentCards(List<int> cardIDs)
    {
        var cards = new List<Card>(cardIDs.Count);
        foreach (var id in cardIDs)
        {
            if (DataKeeper.NotPurchaseCards.TryGetValue(id, out var notOwned))
                cards.Add(CardModelToCard(notOwned));
            else if (DataKeeper.PurchaseCards.TryGetValue(id, out var owned))
                cards.Add(CardModelToCard(owned));
        }

        return cards;
    }

    public static Card CardModelToCard(CardModel cardModel) => new(cardModel.tblKickwardeGameCard_ID, cardModel.CardbBytes,
        cardModel.tblKickwardeGameCard_Images, cardModel.tblKickwardeGameCard_Attak, cardModel.tblKickwardeGameCard_Defence,
        cardModel.tblKickwardeGameCard_Speed, cardModel.tblKickwardeGameCard_Overall, cardModel.tblKickwardeGameCard_StartKit);

    /// <summary>
    /// Reads the profile from the server again. A reply replaces the profile and tells the listeners; a failure
    /// changes nothing. Overlapping refreshes each keep their reply as it comes, so the last one to arrive wins.
    /// </summary>
    public Task<bool> UpdateResource()
    {
        ProfileApi ??= new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        return Refresh(ProfileApi);
    }

    /// <summary>
    /// Posts a profile update made from the profile as the server holds it now, read through the same api; the
    /// answer is the profile as stored, or null when the update was not taken or its fate is not known.
    /// </summary>
    public async Task<ProfileModel?> SendProfileUpdate(ProfileApi api, Func<ProfileModel, ProfileModel> change) =>
        await PostProfileUpdate(api, change) is { Taken: true, Stored: var stored } ? stored : null;

    /// <summary>
    /// Posts a profile update made from a fresh read, the read and the post in one turn of the coin lane: an update
    /// carries the totals whole, so one made from a read that another coin change overtook would undo that change.
    /// When the answer goes missing, a second read in the same turn tells whether the server took it. When the first
    /// read fails nothing is sent.
    /// </summary>
    public Task<ProfileUpdateResult> PostProfileUpdate(ProfileApi api, Func<ProfileModel, ProfileModel> change) =>
        CoinLane.Of(App.Current).Run(async turn =>
        {
            if (!await Refresh(api) || GetPlayerProfileData() is not { } fresh)
                return ProfileUpdateResult.Refused;
            var before = ProfileTotals.Of(fresh);
            var sent = change(fresh);
            if (await api.ProfileUpdate(sent, turn) is { } stored)
                return new ProfileUpdateResult(stored, true);
            if (!await Refresh(api) || GetPlayerProfileData() is not { } now)
                return ProfileUpdateResult.Unknown;
            return ProfileTotals.Took(before, sent, now) ? new ProfileUpdateResult(now, true) : ProfileUpdateResult.Refused;
        });

    private async Task<bool> Refresh(ProfileApi api)
    {
        var profile = await api.ProfileInfo();
        if (profile is null)
            return false;
        DataKeeper.ProfileData = profile;
        OnResourceChange?.Invoke(profile);
        return true;
    }
}
