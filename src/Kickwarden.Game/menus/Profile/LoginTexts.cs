/*
 * Fixed Persian wording for the login prompts, messages and profile labels, kept as constants so
 * callers can pass or join them directly.
 */
namespace Kickwarden.Game.Menus.Profile;

/// <summary>The words of the profile and the phone login, shown as they stand.</summary>
public static class LoginTexts
{
    public const string EnterPhonePrompt = "شماره تلفن خود را وارد کنید";
    public const string PhysicalCardPrompt = "برای ثبت کارت فیزیکی نیاز به ورود دارید!";
    public const string BuyPrompt = "برای خرید نیاز به ورود دارید!";
    public const string EnterPhone = "ورود شماره موبایل";
    public const string InvalidNumber = "شماره معتبر نمی باشد";
    /// <summary>
    /// The stored number is joined between this and CodeSentAfter with nothing added, so the space
    /// at each inner edge must stay.
    /// </summary>
    public const string CodeSentBefore = "کد تایید به شماره تلفن ";
    public const string CodeSentAfter = " ارسال شد";
    public const string DefaultName = "ماسپایک";
    public const string InviteSuffix = ": دعوت دوست";
}
