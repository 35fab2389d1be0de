/*
 * Passes three sprites straight to their images, null included. The arguments run top, right,
 * left; all share one type, so the compiler will not catch a swapped pair.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>Three card pictures side by side, which the card reveal fills.</summary>
public sealed class ThreeCardsManager : Component
{
    public required Image TopCard { get; init; }
    public required Image RightCard { get; init; }
    public required Image LeftCard { get; init; }

    public void FeedCards(Sprite? topCard, Sprite? rightCard, Sprite? leftCard)
    {
        TopCard.Sprite = topCard;
        RightCard.Sprite = rightCard;
        LeftCard.Sprite = leftCard;
    }
}
