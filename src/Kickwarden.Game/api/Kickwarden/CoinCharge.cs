namespace Kickwarden.Game.Api.Kickwarden;

/// <summary>How a coin decrease went: paid, turned down for too few coins, or not answered.</summary>
public enum CoinCharge
{
    Paid,
    TooFewCoins,
    Failed,
}
