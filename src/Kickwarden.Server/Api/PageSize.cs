using System.Globalization;

namespace Kickwarden.Server.Api;

/// <summary>The page size the lists take as their last path segment.</summary>
internal static class PageSize
{
    public static IEnumerable<T> Take<T>(IEnumerable<T> items, string pageSize) =>
        int.TryParse(pageSize, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size > 0
            ? items.Take(size)
            : throw Refusal.BadRequest("the page size must be a whole number above 0");
}
