namespace Kickwarden.Server.Api.Records;

/// <summary>The body of a coin increase.</summary>
internal sealed record CoinAmountBody(int Amount);
