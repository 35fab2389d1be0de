namespace Kickwarden.Game.Menus.Panels;

/// <summary>The pager's arithmetic: pages at even steps from 0 to 1, and the page nearest a position.</summary>
public static class PageMath
{
    /// <summary>Where a page lies; a single page lies at 0.</summary>
    public static float PositionOf(int page, int pages) => pages <= 1 ? 0 : (float)page / (pages - 1);

    /// <summary>The nearest page, halves going to the even neighbour, kept within the pages.</summary>
    public static int Nearest(float position, int pages) =>
        pages <= 1 ? 0 : Math.Clamp((int)Math.Round(position * (pages - 1), MidpointRounding.ToEven), 0, pages - 1);
}
