/*
 * Checks a parsed catalogue and returns its broken rules as texts; an empty list means it may be
 * used. Check goes through the cards and single settings itself and hands arenas, avatars and coin
 * packages to their own methods. They all add to the one list it creates, and a broken rule does
 * not stop the later checks, so an operator sees the mistakes together. The order of the checks is
 * the order of the lines in the error.
 */
namespace Kickwarden.Server.Catalogue;

/// <summary>The rules a catalogue must keep for the game to work; each broken rule becomes one line of the start error.</summary>
internal static class CatalogueRules
{
    private const int LowestValue = 1;
    private const int HighestValue = 99;
    private const int MaxArenas = 20;
    private const int FirstShopAvatarId = 112;
    private static readonly string[] PictureExtensions = [".png", ".jpg", ".webp"];
    private static readonly string[] DesignModes = ["Boxed", "Promotion", "PromotionSpecial"];

    public static List<string> Check(GameCatalogue catalogue)
    {
        var problems = new List<string>();
        // Adds to the list instead of throwing, so the checks after a failed one still run. The
        // problem text is built even when the rule holds.
        void Require(bool holds, string problem)
        {
            if (!holds) problems.Add(problem);
        }

        CheckUnique(catalogue.Cards.Select(card => card.Id), "card", problems);
        foreach (var card in catalogue.Cards)
        {
            var name = $"card {card.Id}";
            Require(card.Id > 0, $"{name}: the id must be above 0");
            Require(!string.IsNullOrWhiteSpace(card.Name), $"{name}: the name is empty");
            // Both ends are allowed: 1 and 99 pass, 0 and 100 are reported, with the label saying
            // which of the four values is wrong.
            foreach (var (value, label) in new[]
                     {
                         (card.Attack, "attack"), (card.Defence, "defence"), (card.Speed, "speed"), (card.Overall, "overall"),
                     })
                Require(value is >= LowestValue and <= HighestValue,
                    $"{name}: {label} {value} lies outside {LowestValue} to {HighestValue}");
            Require(card.Price >= 0, $"{name}: the price is negative");
            Require(card.StartKit >= 0, $"{name}: the start kit is negative");
            CheckPicture(card.Picture, name, problems);
        }
        Require(catalogue.StarterCards.Count > 0, "starterCards: name at least one card");
        // For 3, 7, 3 the distinct count is 2 against 3 entries, so the repeat is reported.
        Require(catalogue.StarterCards.Distinct().Count() == catalogue.StarterCards.Count, "starterCards: a card is named twice");
        foreach (var id in catalogue.StarterCards)
            Require(catalogue.FindCard(id) is not null, $"starterCards: there is no card {id}");
        // FindCard builds the catalogue's id index on first use and keeps the first card of a
        // repeated id, so this lookup works even when CheckUnique has already found duplicates.
        Require(catalogue.FindCard(catalogue.OnboardingGiftCard) is not null,
            $"onboardingGiftCard: there is no card {catalogue.OnboardingGiftCard}");
        Require(!catalogue.StarterCards.Contains(catalogue.OnboardingGiftCard), "onboardingGiftCard: it is also a starter card");
        Require(catalogue.PrintedCardCodes >= 0, "printedCardCodes: the count is negative");

        CheckArenas(catalogue.Arenas, problems);
        CheckAvatars(catalogue, problems);
        CheckCoinPackages(catalogue.CoinPackages, problems);

        // Two separate values are checked here: the address must start with a slash, whereas the
        // picture path must not.
        foreach (var picture in catalogue.WellKnownPictures)
        {
            Require(picture.Url.StartsWith('/') && HasPictureExtension(picture.Url) && !picture.Url.Contains('?'),
                $"wellKnownPictures: the address {picture.Url} must start with / and end in .png, .jpg or .webp");
            CheckPicture(picture.Picture, $"wellKnownPictures {picture.Url}", problems);
        }
        // Well-known pictures are compared only with each other, so one may use the same path as a
        // card or an avatar.
        CheckUnique(catalogue.WellKnownPictures.Select(picture => picture.Picture), "well-known picture", problems);
        // Each picture is drawn for one entry, so two entries cannot share a path.
        CheckUnique(catalogue.Cards.Select(card => card.Picture)
            .Concat(catalogue.Arenas.SelectMany(arena => arena.Pictures.All()))
            .Concat(catalogue.Avatars.SelectMany(avatar => new[] { avatar.Preview, avatar.Full }))
            .Concat(catalogue.CoinPackages.Select(package => package.Logo)), "picture", problems);
        return problems;
    }

    private static void CheckArenas(IReadOnlyList<CatalogueArena> arenas, List<string> problems)
    {
        CheckUnique(arenas.Select(arena => arena.Id), "arena", problems);
        // An empty list is caught only here, since the order check below accepts it: no indices
        // match an empty range.
        if (arenas.Count is 0 or > MaxArenas)
            problems.Add($"arenas: there must be 1 to {MaxArenas}");
        // Sorting first lets the file list arenas in any order. With three arenas, 3, 1, 2 passes,
        // while 1, 2, 2 and 0, 1, 2 are both reported.
        var orderIndices = arenas.Select(arena => arena.OrderIndex).Order().ToList();
        if (!orderIndices.SequenceEqual(Enumerable.Range(1, arenas.Count)))
            problems.Add($"arenas: the order indices must be 1 to {arenas.Count}, each once");
        foreach (var arena in arenas)
        {
            var name = $"arena {arena.Id}";
            if (string.IsNullOrWhiteSpace(arena.Title)) problems.Add($"{name}: the title is empty");
            if (arena.CardsPerMatch < 1) problems.Add($"{name}: a match needs at least one card");
            // Zero is fine for these amounts. They share one message, which does not say which
            // amount is negative, so a new amount only needs adding to this array.
            int[] amounts =
            [
                arena.JoinCost, arena.WinHands, arena.XpPerHand, arena.XpForWinner, arena.WinnerCoins, arena.WinnerCups,
                arena.LoserCoins, arena.LoserCups, arena.ExchangeCost, arena.LevelCard,
            ];
            if (amounts.Any(amount => amount < 0)) problems.Add($"{name}: an amount is negative");
            foreach (var picture in arena.Pictures.All())
                CheckPicture(picture, name, problems);
        }
    }

    private static void CheckAvatars(GameCatalogue catalogue, List<string> problems)
    {
        CheckUnique(catalogue.Avatars.Select(avatar => avatar.Id), "avatar", problems);
        foreach (var avatar in catalogue.Avatars)
        {
            var name = $"avatar {avatar.Id}";
            if (avatar.Price < 0 || avatar.OriginalPrice < 0) problems.Add($"{name}: a price is negative");
            // 0 and 100 are both accepted. The percentage is not compared with the two prices.
            if (avatar.DiscountPercent is < 0 or > 100) problems.Add($"{name}: the discount lies outside 0 to 100");
            // The store shows no avatar below this id, so one on sale there could never be bought.
            if (avatar.OnSale && avatar.Id < FirstShopAvatarId)
                problems.Add($"{name}: avatars on sale need an id of {FirstShopAvatarId} or more");
            CheckPicture(avatar.Preview, name, problems);
            CheckPicture(avatar.Full, name, problems);
        }
        // Every new player wears this avatar, so it must exist. It need not be on sale, and may
        // then have an id below the shop's first.
        if (catalogue.FindAvatar(catalogue.DefaultAvatar) is null)
            problems.Add($"defaultAvatar: there is no avatar {catalogue.DefaultAvatar}");
    }

    private static void CheckCoinPackages(IReadOnlyList<CatalogueCoinPackage> packages, List<string> problems)
    {
        CheckUnique(packages.Select(package => package.Id), "coin package", problems);
        foreach (var package in packages)
        {
            var name = $"coin package {package.Id}";
            // Final prices are not checked for sign, because 0 or less is how a package is marked
            // as free.
            if (package.Coins <= 0) problems.Add($"{name}: it must give coins");
            if (package.DiscountPercent is < 0 or > 100) problems.Add($"{name}: the discount lies outside 0 to 100");
            // The comparison is exact, including case: Boxed passes and boxed does not.
            if (!DesignModes.Contains(package.DesignMode))
                problems.Add($"{name}: the design mode must be one of {string.Join(", ", DesignModes)}");
            CheckPicture(package.Logo, name, problems);
        }
    }

    /// <summary>
    /// Adds one line per repeated id, however often it occurs: 5, 5, 5 gives a single line for 5.
    /// </summary>
    private static void CheckUnique(IEnumerable<int> ids, string kind, List<string> problems) =>
        problems.AddRange(ids.GroupBy(id => id).Where(group => group.Count() > 1)
            .Select(group => $"{kind} {group.Key}: the id is used twice"));

    /// <summary>
    /// The same grouping for texts, compared character by character. The argument's element type
    /// decides which of the two overloads is called.
    /// </summary>
    private static void CheckUnique(IEnumerable<string> paths, string kind, List<string> problems) =>
        problems.AddRange(paths.GroupBy(path => path).Where(group => group.Count() > 1)
            .Select(group => $"{kind} {group.Key}: named twice"));

    /// <summary>
    /// Checks only how the path is written, not whether the file exists. A path that breaks several
    /// conditions still adds one line.
    /// </summary>
    private static void CheckPicture(string path, string owner, List<string> problems)
    {
        // All is true for an empty text, so the length has to be tested as well.
        var plain = path.Length > 0
                    && path.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c is '/' or '-' or '_' or '.');
        // Splitting at slashes exposes empty and dot parts: cards/7.png passes, while cards//7.png
        // and ../7.png do not.
        var inside = !path.StartsWith('/') && !path.Split('/').Any(part => part is "" or "." or "..");
        if (!plain || !inside || !HasPictureExtension(path))
            problems.Add($"{owner}: the picture {path} must be a relative path of lower-case letters, digits, - and _, " +
                         "ending in .png, .jpg or .webp");
    }

    /// <summary>
    /// The case must match, so 7.PNG is refused; .jpeg is not in the list either.
    /// </summary>
    private static bool HasPictureExtension(string path) =>
        PictureExtensions.Any(extension => path.EndsWith(extension, StringComparison.Ordinal));
}
