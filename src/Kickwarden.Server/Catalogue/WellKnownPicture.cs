namespace Kickwarden.Server.Catalogue;

/// <summary>A picture that the game also asks for at a fixed address of its own, such as the default avatar.</summary>
internal sealed record WellKnownPicture
{
    public required string Url { get; init; }
    public required string Picture { get; init; }
}
