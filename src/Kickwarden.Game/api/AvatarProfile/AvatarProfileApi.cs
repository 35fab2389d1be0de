using Kickwarden.Engine;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.AvatarProfile;

/// <summary>The owned and shop avatar lists, the change of the worn avatar, and avatar purchases; all GETs.</summary>
public sealed class AvatarProfileApi(ApiControllerScriptable apiControllerScriptable) : IApi
{
    public const string AvatarProfileListLinkUrl = "AvatarProfile/List";
    public const string ChangeAvatarLinkUrl = "AvatarProfile/ChangeAvatar";
    public const string AvatarListForShopLinkUrl = "Avatar/List";
    public const string AvatarBuyLinkUrl = "Avatar/Buy";

    public ApiControllerScriptable apiControllerScriptable { get; set; } = apiControllerScriptable;

    /// <summary>The avatars the player owns, in reply order.</summary>
    public Task<List<AvatarProfileModel>?> GetListOfAvatarProfile(int pageSize) =>
        List(nameof(GetListOfAvatarProfile), AvatarProfileListLinkUrl, pageSize, LogLevel.Info);

    /// <summary>The avatars of the shop, in reply order.</summary>
    public Task<List<AvatarProfileModel>?> GetListOfAvatarForShop(int pageSize) =>
        List(nameof(GetListOfAvatarForShop), AvatarListForShopLinkUrl, pageSize, LogLevel.Error);

    /// <summary>Makes the avatar the player's; in effect on the server when the reply arrives.</summary>
    public Task<string?> ChangeAvatar(int id) => Endpoint.Call(this, nameof(ChangeAvatar),
        () => apiControllerScriptable.Get<string>(PathSegment.Join(ChangeAvatarLinkUrl, id)));

    /// <summary>Buys the avatar for its price; any reply at all means bought.</summary>
    public Task<string?> BuyAvatar(int id) => Endpoint.CoinChange(this, nameof(BuyAvatar),
        () => apiControllerScriptable.Get<string>(PathSegment.Join(AvatarBuyLinkUrl, id)));

    private Task<List<AvatarProfileModel>?> List(string operation, string path, int pageSize, LogLevel failureLevel) =>
        Endpoint.Call(this, operation,
            () => apiControllerScriptable.Get<List<AvatarProfileModel>>(PathSegment.Join(path, pageSize), useProfileID: true),
            failureLevel);
}
