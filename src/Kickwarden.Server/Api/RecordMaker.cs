/*
 * Converts stored profiles, catalogue entries and redeemed codes into the records that the
 * endpoints send as JSON. Picture paths go through PictureLinks, which builds each address from
 * the request's scheme and host, and that is why the methods take the HttpRequest. Nothing here
 * reads the database or keeps state between calls: the endpoint loads the row or redeems the code
 * first, then passes it in. Profile and GiftCard also look in the catalogue, to turn an avatar or
 * card id into its entry.
 */
using Kickwarden.Server.Accounts;
using Kickwarden.Server.Api.Records;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Gifts;
using Kickwarden.Server.Store;

namespace Kickwarden.Server.Api;

/// <summary>Builds the records the game reads from profiles and catalogue entries, with absolute picture addresses.</summary>
internal sealed class RecordMaker(GameCatalogue catalogue, PictureLinks links)
{
    /// <summary>The application id the game's records carry.</summary>
    public const int ApplicationId = 11;

    // The game reads these dates but shows none of them.
    private static readonly DateTime Published = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly DateTime NeverEnds = new(2099, 12, 31, 23, 59, 59, DateTimeKind.Unspecified);

    /// <summary>
    /// The token is a parameter because a ProfileRow has none. A verified number takes the place of
    /// the typed one, so the record's Mobile can differ from the stored mobile column. Avatar is an
    /// empty string both when none is worn and when the catalogue has no entry for the id. IsGuest
    /// and IsLogin are opposites, both taken from whether a verified number exists: with one they
    /// are 0 and 1, without one 1 and 0.
    /// </summary>
    public ProfileRecord Profile(HttpRequest request, ProfileRow row, string token) => new()
    {
        Id = row.Id,
        Token = token,
        Name = row.Name,
        Email = row.Email,
        Mobile = row.VerifiedMobile ?? row.Mobile,
        Avatar = row.AvatarId is { } avatarId && catalogue.FindAvatar(avatarId) is { } avatar
            ? links.Absolute(request, avatar.Full)
            : "",
        DeviceId = row.DeviceId,
        Coin = row.Coin,
        Cup = row.Cup,
        Win = row.Win,
        Lose = row.Lose,
        Level = row.Level,
        AppId = row.AppId,
        IsGuest = row.IsLoggedIn ? 0 : 1,
        IsLogin = row.IsLoggedIn ? 1 : 0,
        Xp = row.Xp,
    };

    public CardRecord Card(HttpRequest request, CatalogueCard card) => new()
    {
        Id = card.Id,
        Name = card.Name,
        Attack = card.Attack,
        Defence = card.Defence,
        Speed = card.Speed,
        Overall = card.Overall,
        Picture = links.Absolute(request, card.Picture),
        Price = card.Price,
        StartKit = card.StartKit,
    };

    /// <summary>
    /// IsActive is fixed at 1 and both dates share one constant, so neither reflects anything in
    /// the catalogue; the rest is copied from the arena, with its picture paths made absolute.
    /// </summary>
    public ArenaRecord Arena(HttpRequest request, CatalogueArena arena) => new()
    {
        Id = arena.Id,
        Title = arena.Title,
        JoinCost = arena.JoinCost,
        CardsPerMatch = arena.CardsPerMatch,
        WinHands = arena.WinHands,
        XpPerHand = arena.XpPerHand,
        XpForWinner = arena.XpForWinner,
        LevelCard = arena.LevelCard,
        WinnerCoins = arena.WinnerCoins,
        WinnerCups = arena.WinnerCups,
        LoserCoins = arena.LoserCoins,
        LoserCups = arena.LoserCups,
        HomePicture = links.Absolute(request, arena.Pictures.Home),
        PanelPicture = links.Absolute(request, arena.Pictures.Panel),
        IsActive = 1,
        PublishDate = Published,
        CreateDate = Published,
        Description = arena.Description,
        GroundPicture = links.Absolute(request, arena.Pictures.Ground),
        UpperGoalPicture = links.Absolute(request, arena.Pictures.GoalUp),
        LowerGoalPicture = links.Absolute(request, arena.Pictures.GoalDown),
        ExchangeCost = arena.ExchangeCost,
        OrderIndex = arena.OrderIndex,
        BottomBarPicture = links.Absolute(request, arena.Pictures.BottomBar),
    };

    /// <summary>
    /// OnSale becomes 1 or 0 here. The owned list also uses this method, so a record may describe
    /// an avatar that is no longer sold.
    /// </summary>
    public AvatarRecord Avatar(HttpRequest request, CatalogueAvatar avatar) => new()
    {
        Id = avatar.Id,
        Title = avatar.Title,
        Preview = links.Absolute(request, avatar.Preview),
        Full = links.Absolute(request, avatar.Full),
        OnSale = avatar.OnSale ? 1 : 0,
        OriginalPrice = avatar.OriginalPrice,
        DiscountPercent = avatar.DiscountPercent,
        Price = avatar.Price,
    };

    /// <summary>
    /// The order index comes from the caller, as a package does not know its place in the list.
    /// RepeatHours is 0 for a paid package; for a free one it is the wallet's claim interval in
    /// whole hours, where the cast drops any fraction, so 1.5 hours would be sent as 1.
    /// </summary>
    public CoinPackageRecord CoinPackage(HttpRequest request, CatalogueCoinPackage package, int orderIndex) => new()
    {
        Id = package.Id,
        ApplicationId = ApplicationId,
        Label = package.Label,
        Logo = links.Absolute(request, package.Logo),
        OriginalPrice = package.OriginalPrice,
        DiscountPercent = package.DiscountPercent,
        FinalPrice = package.FinalPrice,
        IsActive = 1,
        DateStart = Published,
        DateEnd = NeverEnds,
        DesignMode = package.DesignMode,
        RepeatHours = package.IsFree ? (int)Wallet.FreePackageInterval.TotalHours : 0,
        Coins = package.Coins,
        OrderIndex = orderIndex,
    };

    /// <summary>
    /// Merges the code and the card it names into one flat record, which is why the card id appears
    /// twice. A code used before still yields the full card, and only IsUsed tells the two cases
    /// apart.
    /// </summary>
    public GiftCardRecord GiftCard(HttpRequest request, PrintedCode code, bool usedBefore)
    {
        // A missing card is treated as a broken invariant, not as bad input from the caller, so it
        // throws InvalidOperationException and not a Refusal.
        var card = catalogue.FindCard(code.CardId) ?? throw new InvalidOperationException("A checked code names no card.");
        return new GiftCardRecord
        {
            CodeId = code.Number,
            CodeApplicationId = ApplicationId,
            CodeCardId = card.Id,
            Code = code.Code,
            IsUsed = usedBefore ? GiftCardRecord.UsedBefore : 0,
            CardId = card.Id,
            CardApplicationId = ApplicationId,
            CardName = card.Name,
            CardAttack = card.Attack,
            CardDefence = card.Defence,
            CardSpeed = card.Speed,
            CardOverall = card.Overall,
            CardPicture = links.Absolute(request, card.Picture),
            CardPrice = card.Price,
            CardStartKit = card.StartKit,
        };
    }
}
