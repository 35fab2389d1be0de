/*
 * Offers tests a ready call for each operation, found by the operation's name. An instance wraps
 * one ApiControllerScriptable, and its five endpoint objects share that controller's token and
 * time limit. The table is static and holds functions that take an instance, so the same entries
 * serve any game a test starts. A test picks an entry by name, passes it a new Endpoints and runs
 * the result on the game's main thread.
 */
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Api.TransactionPackage;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Tests.Api;

/// <summary>The five endpoint classes over one request layer, and a sample call of every operation by name.</summary>
internal sealed class Endpoints(ApiControllerScriptable api)
{
    /// <summary>
    /// Built once with the instance, all over the same controller.
    /// </summary>
    public ProfileApi Profile { get; } = new(api);
    public KickwardenApi Game { get; } = new(api);
    public CardApi Cards { get; } = new(api);
    public AvatarProfileApi Avatars { get; } = new(api);
    public CoinPackageApi Packages { get; } = new(api);

    /// <summary>
    /// The keys are more than labels: FailureTests expects the log line to start with the key it
    /// looked up, so a key must match the name the operation logs. Replies are dropped to a plain
    /// Task, which lets calls with different results share one table. The gift code holds a slash,
    /// a space and a question mark, characters with a meaning of their own in an address.
    /// </summary>
    public static readonly Dictionary<string, Func<Endpoints, Task>> Calls = new()
    {
        ["ProfileInfo"] = api => api.Profile.ProfileInfo(),
        ["ProfileUpdate"] = api => api.Profile.ProfileUpdate(new ProfileModel { tblProfile_Coin = 60, AvatarBytes = [1, 2, 3] }),
        ["ProfileInsert"] = api => api.Profile.ProfileInsert(new ProfileModel
        {
            tblProfile_ID = 9,
            tblProfile_ProfileName = "مهمان",
            tblProfile_Coin = 55,
            tblProfile_XP = 3,
            tblProfile_AppID = 11,
            tblProfile_IsGuest = 1,
            AvatarBytes = [1, 2],
        }),
        ["AuthenticationStep1"] = api => api.Profile.AuthenticationStep1(new Step1RequestModel("09123456789")),
        ["AuthenticationStep2"] = api =>
            api.Profile.AuthenticationStep2(new Step2RequestModel("t", "12345", "09123456789", 30, "d")),
        ["InitGame"] = api => api.Game.InitGame(),
        ["GetArena"] = api => api.Game.GetArena(20),
        ["GiftCode"] = api => api.Game.GiftCode("a/b c?"),
        ["CoinUp"] = api => api.Game.CoinUp(25),
        ["ReduceCoin"] = api => api.Game.ReduceCoin("120"),
        ["ListOfPerchesCard"] = api => api.Cards.ListOfPerchesCard(150),
        ["ListOfNotPerchesCard"] = api => api.Cards.ListOfNotPerchesCard(150),
        ["BuyCard"] = api => api.Cards.BuyCard(42),
        ["GetFreeCard"] = api => api.Cards.GetFreeCard(618),
        ["GetListOfAvatarProfile"] = api => api.Avatars.GetListOfAvatarProfile(150),
        ["GetListOfAvatarForShop"] = api => api.Avatars.GetListOfAvatarForShop(150),
        ["ChangeAvatar"] = api => api.Avatars.ChangeAvatar(7),
        ["BuyAvatar"] = api => api.Avatars.BuyAvatar(120),
        ["GetList"] = api => api.Packages.GetList(150),
        ["GetFreeCoinSerberTime"] = api => api.Packages.GetFreeCoinSerberTime(),
        ["Purchase"] = api => api.Packages.Purchase(new CoinShopRequest(11, 5, null, "free", null)),
    };
}
