using System.Globalization;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older menu set's own words.</summary>
public static class ClassicTexts
{
    public const string Rounds = "  راند";
    public const string Verified = "تایید شده";
    public const string CodePlaceholder = "کد";
    public const string EnterCode = "لطفا کد دریافتی رو وارد کنید";
    public const string WrongNumber = "شماره صحیح نیست";
    public const string WrongCode = "کد صحیح نیست";
    public const string LoggedIn = "تبریک ! با موفقیت وارد شدی";
    public const string ServerError = "سرور ارور";
    public const string NeedMoreCoins = "نیاز به افزایش سکه دارید !";
    public const string WrongGiftCode = "بازیکن عزیز، کد وارد شده اشتباه است";
    public const string UsedGiftCode = "بازیکن عزیز، کد وارد شده تکراری است و قبلا استفاده شده";
    public const string NewCard = "کارت جدید مبااارک";
    public const string Welcome = "به بازی خوش اومدین";
    public const string LetsTrain = "بزن بریم بازی یادت بدم";

    /// <summary>An entry short of cards: how many the arena asks for, and how many more to get.</summary>
    public static string CardsMissing(int asked, int missing) => string.Create(CultureInfo.InvariantCulture,
        $"برای این زمین {asked} کارت لازم است؛ {missing} کارت دیگر از فروشگاه بگیر.");

    /// <summary>The toast shown for every short wait in seconds.</summary>
    public const float ToastSeconds = 3;
}
