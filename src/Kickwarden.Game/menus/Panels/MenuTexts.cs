/*
 * Keeps the menu's Persian wording in compile-time constants, so a changed text reaches other
 * assemblies that use it only when they are rebuilt too.
 */
namespace Kickwarden.Game.Menus.Panels;

/// <summary>The menu's own words, shown as they stand.</summary>
public static class MenuTexts
{
    public const string ServerUnreachable = "ارتباط سرور امکان پذیر نیست";
    public const string TrainingGround = "زمین تمرینی";
    public const string SwapOnlyOnce = "امکان تعویض فقط یکبار امکان پذیر میباشد";
    public const string ChooseCardsToSwap = "کارت برای تعویض انتخاب کنید";
    public const string Store = "فروشگاه";
    public const string VpnWarning = " برای تجربه بهتر فیلرشکن خود را خاموش کنید.";
    public const string Okay = "باشه";
}
