/*
 * Fetches the shop and owned avatar lists, then resolves the pictures of one list after the other.
 * Init creates the API object that both list calls need, so it has to run before them. It reports
 * the combined count to the splash canvas before any picture is resolved, and the finish only
 * after both lists are done. Pictures are written into the records themselves.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>Loads the shop's avatars and the player's own, with their preview pictures from the "Avatar" cache.</summary>
public sealed class AvatarController : Component
{
    public const int PageSize = 150;

    public ApiControllerScriptable? avatarPackageControllerScriptable { get; set; }
    public AvatarProfileApi? avatarProfileApi;
    public string path = "Avatar";
    public SplashCanvas? SPcanvas { get; set; }

    public async Task<bool> Init()
    {
        avatarProfileApi = new AvatarProfileApi(avatarPackageControllerScriptable ?? ApiControllerScriptable.Instance);
        var shop = await GetShopAvatarApi();
        var owned = await GetProfileAvatarApi();
        SPcanvas?.SetAvatarCount(shop.Count + owned.Count);
        await GetShopAvatar(shop);
        await GetProfileAvatar(owned);
        SPcanvas?.CardsDownLoadDone();
        return true;
    }

    public async Task<List<AvatarProfileModel>> GetShopAvatarApi() =>
        [.. (await avatarProfileApi!.GetListOfAvatarForShop(PageSize) ?? []).Where(avatar => avatar.tblAvatar_Enable == 1)];

    /// <summary>
    /// Owned avatars are not filtered by the enable flag, so one withdrawn from the shop still
    /// loads for its owner.
    /// </summary>
    public async Task<List<AvatarProfileModel>> GetProfileAvatarApi() => await avatarProfileApi!.GetListOfAvatarProfile(PageSize) ?? [];

    public async Task<bool> GetShopAvatar(List<AvatarProfileModel> avatarForShop)
    {
        var cache = await CachedPictures.Read(App, path);
        // The list goes to the save data before its pictures are resolved.
        SaveLoadSystem.Instance.Data?.SetNotPurchaseAvatar(avatarForShop);
        await DownloadAvatarPackages(avatarForShop, cache);
        return true;
    }

    public async Task<bool> GetProfileAvatar(List<AvatarProfileModel> avatarProfile)
    {
        // The folder is read again here, after the shop's pass, instead of sharing that pass's
        // map.
        var cache = await CachedPictures.Read(App, path);
        SaveLoadSystem.Instance.Data?.SetPurchaseAvatar(avatarProfile);
        await DownloadAvatarPackages(avatarProfile, cache);
        return true;
    }

    public async Task<List<AvatarProfileModel>> DownloadAvatarPackages(List<AvatarProfileModel> avatarForShop, Dictionary<string, byte[]?> imageDic)
    {
        // All pictures of the list are resolved at the same time, each task writing only to its
        // own record; an exception in one of them surfaces here and ends Init before the canvas is
        // told of the finish.
        await Task.WhenAll(avatarForShop.Select(avatar => TaskedDownload(avatar, imageDic)));
        return avatarForShop;
    }

    public async Task<bool> TaskedDownload(AvatarProfileModel item, Dictionary<string, byte[]?> imageDic)
    {
        // The cache is searched by avatar id alone; the address matters only when a download is
        // needed.
        item.LogoBytesPreview = await CachedPictures.Resolve(path, item.tblAvatar_ID, item.tblAvatar_URLPreview, imageDic);
        return true;
    }
}
