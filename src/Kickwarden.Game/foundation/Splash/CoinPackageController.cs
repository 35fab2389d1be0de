/*
 * Reads the picture cache, requests the coin packages and fills in each logo before the list
 * reaches the save data. Unlike the avatars and cards, nothing is stored until every logo has been
 * tried, and the splash canvas is not told of progress.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.TransactionPackage;
using Kickwarden.Game.Api.TransactionPackage.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>Loads the store's coin packages with their logos from the "Shop" cache, one after another.</summary>
public sealed class CoinPackageController : Component
{
    public const int PageSize = 150;

    public ApiControllerScriptable? transactionPackageControllerScriptable { get; set; }
    public CoinPackageApi? coinPackageApi;
    public string path = "Shop";

    public async Task<bool> Init()
    {
        coinPackageApi = new CoinPackageApi(transactionPackageControllerScriptable ?? ApiControllerScriptable.Instance);
        var cache = await CachedPictures.Read(App, path);
        // No reply becomes an empty list, which is still stored.
        var packages = await coinPackageApi.GetList(PageSize) ?? [];
        SaveLoadSystem.Instance.Data?.SetCoinPackageData(await DownloadShopPackages(packages, cache));
        return true;
    }

    public async Task<List<CoinPackageData>> DownloadShopPackages(List<CoinPackageData> coinPackageData, Dictionary<string, byte[]?> images)
    {
        // Each logo is awaited before the next starts, so at most one download runs at a time; the
        // records are changed in place and the same list is returned.
        foreach (var package in coinPackageData)
            package.LogoBytes = await CachedPictures.Resolve(path, package.tblCoinPackage_ID, package.tblCoinPackage_Logo, images);
        return coinPackageData;
    }
}
