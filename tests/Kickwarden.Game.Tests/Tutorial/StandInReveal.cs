/*
 * Builds a small reveal dialog and hands it to the menu as its tutorialReward, so
 * MainMenuManager.Instance must exist before AddTo runs. Repaint sets the card, the one button on
 * offer and the onboarding flag, and Open shows the dialog. The handlers added in Start then lead
 * on to the tutorial, the gift or the tour. What a close does depends on the flag from the latest
 * Repaint.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>
/// A plain card reveal in the menu for the tutorial's road: its training button starts the tutorial, an onboarding
/// close with two cards asks the server for the gift card, and the three-card view's close starts the tour.
/// </summary>
internal sealed class StandInReveal : Component, ICardRevealPanel
{
    public const int GiftCard = 618;

    public required Button Training { get; init; }
    public required Button Close { get; init; }
    public required Image Picture { get; init; }
    public required Node ThreeCards { get; init; }
    public required Button ThreeCardsClose { get; init; }

    /// <summary>
    /// Works once: the next plain close shows the three cards and clears it.
    /// </summary>
    public bool ShowThreeCards { get; set; }
    public bool GiftRefused { get; set; }

    private bool onboarding;

    public static void AddTo(Scene scene)
    {
        var picture = UiKit.CardTile(out var face, 420).Named("Card");
        var dialog = UiKit.Dialog(out var close, out _, UiKit.Heading("کارت تازه!"), picture,
            UiKit.MainButton("تمرین", out var training).Named("Training"));
        var three = UiKit.Dialog(out var threeClose, out _, UiKit.Heading("سه کارت تو")).Named("ThreeCards").Hidden();
        var reveal = new StandInReveal
        {
            Training = training,
            Close = close,
            Picture = face,
            ThreeCards = three,
            ThreeCardsClose = threeClose,
        };
        scene.Add(new Node("StandInReveal").Stretch().With(new Canvas { SortOrder = 300 })
            .With(dialog.Named("Reveal").Hidden(), three).With(reveal));
        MainMenuManager.Instance!.tutorialReward = reveal;
    }

    /// <summary>
    /// Exactly one button is offered: training when there is a test match, otherwise close. The
    /// picture is not awaited, so it may arrive after the dialog has opened.
    /// </summary>
    public void Repaint(Card card, bool HasTestMatch, bool isBool)
    {
        onboarding = isBool;
        Training.Node.SetActive(HasTestMatch);
        Close.Node.SetActive(!HasTestMatch);
        Paint(card).Forget();
    }

    public void Open() => Node.Find("Reveal")!.SetActive(true);

    protected override void Start()
    {
        Training.OnClick += () =>
        {
            Hide();
            MainMenuManager.Instance!.StartTutorial();
        };
        Close.OnClick += () => Closed().Forget();
        ThreeCardsClose.OnClick += () =>
        {
            ThreeCards.SetActive(false);
            MainMenuManager.Instance!.StartTour();
        };
    }

    private async Task Paint(Card card) => Picture.Sprite = await card.CardImage();

    private void Hide() => Node.Find("Reveal")!.SetActive(false);

    /// <summary>
    /// With onboarding on and two cards owned, the close asks for the gift; with three cards, or
    /// outside onboarding, it only hides the dialog.
    /// </summary>
    private async Task Closed()
    {
        var owned = DataHolder.Instance.PurchasedCards;
        if (!onboarding || owned.Count > 2)
        {
            if (ShowThreeCards)
                ThreeCards.SetActive(true);
            ShowThreeCards = false;
            Hide();
            return;
        }

        // Stays null when the gift is refused or the answer is anything but "success", and
        // GiveLastCard is called even then. The dialog stays up until the server has answered.
        Card? gift = null;
        if (!GiftRefused && await new CardApi(ApiControllerScriptable.Instance).GetFreeCard(GiftCard) == "success")
            gift = await DataHolder.Instance.GameData.CardPurchased(GiftCard);
        Hide();
        MainMenuManager.Instance!.GiveLastCard(gift);
    }
}
