namespace Kickwarden.Server.Catalogue;

/// <summary>The six pictures of an arena: its card in the menu, the pitch seen from above and the two goals.</summary>
internal sealed record ArenaPictures
{
    public required string Home { get; init; }
    public required string Panel { get; init; }
    public required string Ground { get; init; }
    public required string GoalUp { get; init; }
    public required string GoalDown { get; init; }
    public required string BottomBar { get; init; }

    public IEnumerable<string> All() => [Home, Panel, Ground, GoalUp, GoalDown, BottomBar];
}
