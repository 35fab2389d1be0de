namespace Kickwarden.Server.Catalogue;

/// <summary>One avatar, with a small preview and a full-size picture.</summary>
internal sealed record CatalogueAvatar
{
    public required int Id { get; init; }
    public required string Title { get; init; }
    public required string Preview { get; init; }
    public required string Full { get; init; }
    public required bool OnSale { get; init; }
    public required int Price { get; init; }
    public required int OriginalPrice { get; init; }
    public required int DiscountPercent { get; init; }
}
