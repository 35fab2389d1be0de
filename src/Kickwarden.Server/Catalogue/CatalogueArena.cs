namespace Kickwarden.Server.Catalogue;

/// <summary>One arena: what it costs to enter, what a match there pays, and its pictures.</summary>
internal sealed record CatalogueArena
{
    public required int Id { get; init; }
    public required string Title { get; init; }
    public required string Description { get; init; }

    /// <summary>Position in the menu's row, which shows the highest first.</summary>
    public required int OrderIndex { get; init; }

    public required int JoinCost { get; init; }
    public required int CardsPerMatch { get; init; }
    public required int WinHands { get; init; }
    public required int XpPerHand { get; init; }
    public required int XpForWinner { get; init; }
    public required int WinnerCoins { get; init; }
    public required int WinnerCups { get; init; }
    public required int LoserCoins { get; init; }
    public required int LoserCups { get; init; }
    public required int ExchangeCost { get; init; }
    public required int LevelCard { get; init; }
    public required ArenaPictures Pictures { get; init; }
}
