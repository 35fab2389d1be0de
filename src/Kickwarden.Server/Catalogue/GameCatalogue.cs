namespace Kickwarden.Server.Catalogue;

/// <summary>The footballers, arenas, avatars and coin packages the game plays with, as the operator wrote them.</summary>
internal sealed class GameCatalogue
{
    private Dictionary<int, CatalogueCard>? cardsById;
    private Dictionary<int, CatalogueAvatar>? avatarsById;
    private Dictionary<int, CatalogueCoinPackage>? packagesById;

    /// <summary>The cards every new player receives when the game is first set up.</summary>
    public required IReadOnlyList<int> StarterCards { get; init; }

    /// <summary>The one card given free during the onboarding tour.</summary>
    public required int OnboardingGiftCard { get; init; }

    /// <summary>The avatar every new player owns and wears until choosing another.</summary>
    public required int DefaultAvatar { get; init; }

    /// <summary>How many printed card codes to draw on the first start.</summary>
    public required int PrintedCardCodes { get; init; }

    public required IReadOnlyList<WellKnownPicture> WellKnownPictures { get; init; }
    public required IReadOnlyList<CatalogueCard> Cards { get; init; }
    public required IReadOnlyList<CatalogueArena> Arenas { get; init; }
    public required IReadOnlyList<CatalogueAvatar> Avatars { get; init; }
    public required IReadOnlyList<CatalogueCoinPackage> CoinPackages { get; init; }

    public CatalogueCard? FindCard(int id) => (cardsById ??= Index(Cards, card => card.Id)).GetValueOrDefault(id);

    public CatalogueAvatar? FindAvatar(int id) => (avatarsById ??= Index(Avatars, avatar => avatar.Id)).GetValueOrDefault(id);

    public CatalogueCoinPackage? FindCoinPackage(int id) =>
        (packagesById ??= Index(CoinPackages, package => package.Id)).GetValueOrDefault(id);

    /// <summary>Every picture path the catalogue names, each once.</summary>
    public IEnumerable<string> PicturePaths() =>
        Cards.Select(card => card.Picture)
            .Concat(Arenas.SelectMany(arena => arena.Pictures.All()))
            .Concat(Avatars.SelectMany(avatar => new[] { avatar.Preview, avatar.Full }))
            .Concat(CoinPackages.Select(package => package.Logo))
            .Concat(WellKnownPictures.Select(picture => picture.Picture))
            .Distinct(StringComparer.Ordinal);

    // The first entry of an id wins here; the rules report the second as a mistake.
    private static Dictionary<int, T> Index<T>(IEnumerable<T> items, Func<T, int> id)
    {
        var index = new Dictionary<int, T>();
        foreach (var item in items)
            index.TryAdd(id(item), item);
        return index;
    }
}
