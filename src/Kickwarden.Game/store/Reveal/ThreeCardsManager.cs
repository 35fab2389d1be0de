using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Store.Reveal;

/// <summary>The three owned cards side by side, shown at the end of the onboarding; a tap anywhere closes it.</summary>
public sealed class ThreeCardsManager : Component
{
    public required Image TopCard { get; init; }
    public required Image RightCard { get; init; }
    public required Image LeftCard { get; init; }
    public Button? Close { get; init; }

    public void FeedCards(Sprite? topCard, Sprite? rightCard, Sprite? leftCard)
    {
        TopCard.Sprite = topCard;
        RightCard.Sprite = rightCard;
        LeftCard.Sprite = leftCard;
    }

    protected override void Start()
    {
        if (Close is not null)
            Close.OnClick += () =>
            {
                Node.SetActive(false);
                // The onboarding's last view: the menu's tour follows it.
                MainMenuManager.Instance?.StartTour();
            };
    }
}
