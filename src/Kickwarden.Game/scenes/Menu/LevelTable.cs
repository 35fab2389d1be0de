using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Scenes.Menu;

/// <summary>
/// Thirty levels. Level 2 comes at 40 XP, a few paid wins; each later step grows, so that the top takes a long
/// season. Thresholds are totals counted from zero, rounded to tens.
/// </summary>
public static class LevelTable
{
    public const int Levels = 30;
    private const double FirstStep = 40;
    private const double Growth = 1.5;

    public static IReadOnlyList<Level> Rows { get; } =
        [.. Enumerable.Range(1, Levels).Select(level => new Level(level, Threshold(level)))];

    private static int Threshold(int level) =>
        level == 1 ? 0 : (int)(Math.Round(FirstStep * Math.Pow(level - 1, Growth) / 10) * 10);
}
