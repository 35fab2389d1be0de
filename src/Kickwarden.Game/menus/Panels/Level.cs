namespace Kickwarden.Game.Menus.Panels;

/// <summary>A row of the level table: the level, and the total XP, counted from zero, at which it is reached.</summary>
public sealed record Level(int lv, int XpRequired);
