using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The onboarding's gift card for a menu without a card reveal to carry it: asked of the server as the reveal's
/// close would, and added to the owned cards. A refusal adds nothing.
/// </summary>
public static class OnboardingGift
{
    public const int CardId = 618;

    private const string Granted = "success";

    public static async Task<Card?> Ask()
    {
        if (!DataHolder.Instance.GameData.GetNotPurchaseCards().ContainsKey(CardId))
            return null;
        if (await new CardApi(ApiControllerScriptable.Instance).GetFreeCard(CardId) != Granted)
            return null;
        return await DataHolder.Instance.GameData.CardPurchased(CardId);
    }
}
