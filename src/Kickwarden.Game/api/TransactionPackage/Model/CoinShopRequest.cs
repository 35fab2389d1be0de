namespace Kickwarden.Game.Api.TransactionPackage.Model;

/// <summary>The body of a package claim; the gateway texts are the caller's.</summary>
public sealed class CoinShopRequest(int appID, int tblTransactionPackageID, string? gatewayCallBackUrl, string? gatewayType,
    string? gatewayUserToken3RdParty)
{
    public int AppID { get; set; } = appID;
    public int CoinPackageID { get; set; } = tblTransactionPackageID;
    public string? GatewayCallBackUrl { get; set; } = gatewayCallBackUrl;
    public string? GatewayType { get; set; } = gatewayType;
    public string? GatewayUserToken3RdParty { get; set; } = gatewayUserToken3RdParty;
}
