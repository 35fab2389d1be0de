using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// The greeting of a player whose tutorial is due: a few pages with the mascot while the starter card is lent,
/// then the card's reveal in its training look, whose button starts the tutorial.
/// </summary>
public sealed class TutorialDialouge : SingletonBehaviour<TutorialDialouge>
{
    private const float PageSeconds = 0.7f;

    public required List<Sprite> tutorialDialougeList { get; init; }

    /// <summary>The sentence of each page, beside its picture.</summary>
    public required List<string> dialougeLines { get; init; }

    public required Image dialogeImage { get; init; }
    public required Label dialougeText { get; init; }
    public required Node tutorialPanel { get; init; }
    public required Node menuPanel { get; init; }
    /// <summary>Leaves the dialogue; shown on the last page.</summary>
    public required Button btnExit { get; init; }

    /// <summary>Turns to the next page.</summary>
    public required Button btnNext { get; init; }

    public required SimpleObjectMovement BannerObject { get; init; }
    public required SimpleObjectMovement ToopiObject { get; init; }
    public required Node HandObject { get; init; }

    public int currentDialouge { get; private set; }
    public bool doneGivingStarterCard { get; private set; }

    /// <summary>Set when the card could not be lent, so the tutorial is skipped.</summary>
    public bool lendingFailed { get; private set; }

    private Image? prevDialouge;
    private bool leaving;

    public void Setup()
    {
        Node.SetActive(true);
        if (MainMenuManager.HasTutorial() && TutorialProgress.CanRun(DataHolder.Instance))
        {
            tutorialPanel.SetActive(true);
            menuPanel.SetActive(false);
            ShowDialouge();
            GiveStarterCard().Forget();
        }
        else
        {
            // A player without the cards the tutorial plays with goes straight to the menu, for good.
            if (MainMenuManager.HasTutorial())
                TutorialProgress.Skip(App);
            tutorialPanel.SetActive(false);
            menuPanel.SetActive(true);
        }

        btnExit.OnClick += ExitTot;
        btnNext.OnClick += ShowDialouge;
    }

    public void ShowDialouge()
    {
        if (leaving || currentDialouge >= tutorialDialougeList.Count)
            return;
        dialogeImage.Sprite = tutorialDialougeList[currentDialouge];
        dialougeText.Text = currentDialouge < dialougeLines.Count ? dialougeLines[currentDialouge] : "";
        BannerObject.GoToDestination(null);
        ToopiObject.GoToDestination(HandObject);
        if (currentDialouge > 0 && prevDialouge is not null)
            App.Tweens.To(() => prevDialouge.FillAmount, value => prevDialouge.FillAmount = value, 0, PageSeconds)
                .SetEase(Ease.InBack).SetTarget(dialogeImage.Node);
        dialogeImage.FillAmount = 0;
        App.Tweens.To(() => dialogeImage.FillAmount, value => dialogeImage.FillAmount = value, 1, PageSeconds)
            .SetEase(Ease.InBack).SetTarget(dialogeImage.Node);
        var last = tutorialDialougeList.Count == currentDialouge + 1;
        prevDialouge = dialogeImage;
        currentDialouge++;
        // The last page stays to be read, and its button leaves.
        btnNext.Node.SetActive(!last);
        btnExit.Node.SetActive(last);
        TapPlace.Log($"Tutorial greeting page {currentDialouge} of {tutorialDialougeList.Count}", last ? btnExit.Node : btnNext.Node);
    }

    /// <summary>Lends catalogue card 522 in memory, at the front of the owned cards, while the menu takes no touches.</summary>
    public async Task GiveStarterCard()
    {
        var menu = MainMenuManager.Instance?.Node;
        if (menu is not null)
            TouchReceiver.Set(menu, false);
        doneGivingStarterCard = false;
        try
        {
            var model = DataHolder.Instance.NotPurchasedCards.First(card => card.tblKickwardeGameCard_ID == MainMenuManager.LentStarterCardId);
            var picture = await model.GetCardImages();
            DataHolder.Instance.PurchasedCards.Insert(0, new Card(model.tblKickwardeGameCard_ID, picture,
                model.tblKickwardeGameCard_Attak, model.tblKickwardeGameCard_Defence, model.tblKickwardeGameCard_Speed,
                model.tblKickwardeGameCard_Overall, model.tblKickwardeGameCard_StartKit));
            doneGivingStarterCard = true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The starter card could not be lent, so the tutorial is skipped: " + error.Message);
            lendingFailed = true;
        }
        finally
        {
            if (menu is not null)
                TouchReceiver.Set(menu, true);
        }
    }

    /// <summary>Leaves the dialogue; once the card is lent, its reveal opens in the training look.</summary>
    public void ExitTot() => Leave().Forget();

    private async Task Leave()
    {
        if (leaving)
            return;
        leaving = true;
        tutorialPanel.SetActive(false);
        menuPanel.SetActive(true);
        await WaitUntil(() => doneGivingStarterCard || lendingFailed);
        var menu = MainMenuManager.Instance;
        if (lendingFailed || menu is null)
        {
            TutorialProgress.Skip(App);
            // Skipped like a player without the cards for it: the onboarding's gift is still due.
            menu?.OfferMissingGift();
            return;
        }

        menu.tutorialReward.Open();
        menu.tutorialReward.Repaint(DataHolder.Instance.PurchasedCards[1], HasTestMatch: true, isBool: false);
    }
}
