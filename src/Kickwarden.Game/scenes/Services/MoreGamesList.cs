/*
 * Supplies the fixed catalogue that MoreGamesPanel.Build hands to its manager. Games calls the
 * Game helper once per title, and the helper turns one id into the store paths, the preview path
 * and the art names, so a new title needs an id with matching art and preview.
 */
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.MoreGamesPackage;

namespace Kickwarden.Game.Scenes.Services;

/// <summary>The games the more-games panel advertises. Their previews lie on the game server.</summary>
public static class MoreGamesList
{
    public static List<MoreGamesItem> Games() =>
    [
        Game("rocket-ball", "Rocket Ball", "توپ موشکی",
            "توپ را با یک ضربه تا آسمان بفرست و از روی دروازه‌ها بپر. هر پرش امتیاز بیشتری دارد!", "4.6", "+50 هزار"),
        Game("tiny-racer", "Tiny Racer", "مسابقه‌ی کوچه",
            "ماشین کوچکت را در خیابان‌های شب شهر بران و از همه جلو بزن.", "4.3", "+20 هزار"),
        Game("star-garden", "Star Garden", "باغ ستاره",
            "با قهرمان گرد و بامزه از تپه‌ها بالا برو و ستاره‌های چرخان را جمع کن.", "4.8", "+100 هزار"),
    ];

    /// <summary>
    /// The id "tiny-racer" gives stores/myket/app.tiny-racer and previews/tiny-racer.webp. Rate and
    /// downloads are display text, not numbers to count with, since the downloads hold a plus sign
    /// and a word.
    /// </summary>
    private static MoreGamesItem Game(string id, string english, string name, string description, string rate, string downloads) =>
        new()
        {
            NameEnglish = english,
            Name = name,
            Description = description,
            RateAverage = rate,
            TotalDownloads = downloads,
            LinkMyket = $"stores/myket/app.{id}",
            LinkCaffe = $"stores/bazaar/app.{id}",
            StreamURL = $"previews/{id}.webp",
            Icon = UiKit.Art($"moregames/{id}-icon"),
            Shot = UiKit.Art($"moregames/{id}-shot"),
        };
}
