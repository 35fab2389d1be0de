namespace Kickwarden.Server.Catalogue;

/// <summary>One coin package of the store. A final price of 0 or less makes it the free daily package.</summary>
internal sealed record CatalogueCoinPackage
{
    public required int Id { get; init; }
    public required string Label { get; init; }
    public required int Coins { get; init; }
    public required int OriginalPrice { get; init; }
    public required int DiscountPercent { get; init; }
    public required int FinalPrice { get; init; }
    public required string DesignMode { get; init; }
    public required string Logo { get; init; }

    public bool IsFree => FinalPrice <= 0;
}
