using System.Globalization;

namespace Kickwarden.Server.Api;

/// <summary>The page size the lists take as their last path segment.</summary>
internal static class PageSize
{
    public static IEnumerable<T> Take<T>(IEnumerable<T> items, string pageSize) =>
        int.TryParse(pageSize, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size > 0
            ? items.Take(size)
            : throw Refusal.BadRequest("the page size must be a whole number above 0");

    /// <summary>The first page of the items, each written as its record.</summary>
    public static IResult Reply<TItem, TRecord>(IEnumerable<TItem> items, string pageSize, Func<TItem, TRecord> record) =>
        Replies.Json(Take(items, pageSize).Select(record).ToList());
}
