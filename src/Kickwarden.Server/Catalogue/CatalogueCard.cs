namespace Kickwarden.Server.Catalogue;

/// <summary>One footballer card. Speed is the value the match plays as skill.</summary>
internal sealed record CatalogueCard
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Attack { get; init; }
    public required int Defence { get; init; }
    public required int Speed { get; init; }
    public required int Overall { get; init; }
    public required int Price { get; init; }
    public required int StartKit { get; init; }
    public required string Picture { get; init; }
}
