using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.TransactionPackage.Model;

namespace Kickwarden.Game.Api.TransactionPackage;

/// <summary>The store's coin packages, and the check and claim of the free one.</summary>
public sealed class CoinPackageApi(ApiControllerScriptable apiControllerScriptable) : IApi
{
    public const string ListLinkUrl = "CoinPackage/List";
    public const string PurchaseLinkUrl = "CoinPackage/Purchase";
    public const string FreeCoinGetServerTime = "CoinPackage/Check";

    public ApiControllerScriptable apiControllerScriptable { get; set; } = apiControllerScriptable;

    /// <summary>The packages in reply order.</summary>
    public Task<List<CoinPackageData>?> GetList(int pageSize) => Endpoint.Call(this, nameof(GetList),
        () => apiControllerScriptable.Get<List<CoinPackageData>>(PathSegment.Join(ListLinkUrl, pageSize)));

    /// <summary>Whether the free package can be claimed now, and the seconds since the last claim.</summary>
    public Task<FreeCoinCheck?> GetFreeCoinSerberTime() => Endpoint.Call(this, nameof(GetFreeCoinSerberTime),
        async () => ApiJson.Read<FreeCoinCheck>(await apiControllerScriptable.Get<string>(FreeCoinGetServerTime)));

    /// <summary>Claims a package: the reply is "1" when credited and "0" within a day of the last claim.</summary>
    public Task<string?> Purchase(CoinShopRequest coinShopRequest) => Endpoint.CoinChange(this, nameof(Purchase),
        () => apiControllerScriptable.Post<string>(null, PurchaseLinkUrl, ApiJson.Write(coinShopRequest)));
}
