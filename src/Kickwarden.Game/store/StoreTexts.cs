namespace Kickwarden.Game.Store;

/// <summary>The store's own words, shown as they stand.</summary>
public static class StoreTexts
{
    public const string LoginToBuy = "برای خرید نیاز به ورود دارید!";
    public const string Free = "رایگان";

    /// <summary>Follows a price in toman: two spaces, then the word.</summary>
    public const string Toman = "  تومان";

    public const string FreeCoinsOncePerDay = "سکه رایگان هر 24 ساعت قابل برداشت است";
}
