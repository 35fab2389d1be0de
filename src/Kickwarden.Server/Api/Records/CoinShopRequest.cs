namespace Kickwarden.Server.Api.Records;

/// <summary>The body of a free package claim. Only the package id matters here; the gateway texts are the game's own.</summary>
internal sealed record CoinShopRequest
{
    public int AppID { get; init; }
    public int CoinPackageID { get; init; }
    public string? GatewayCallBackUrl { get; init; }
    public string? GatewayType { get; init; }
    public string? GatewayUserToken3RdParty { get; init; }
}
