using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

public sealed partial class MainMenuManager
{
    /// <summary>The catalogue card the tutorial lends the player, in memory only.</summary>
    public const int LentStarterCardId = 522;

    private const int SettleMs = 10;
    private const int RevealDelayMs = 1000;

    /// <summary>True while the tutorial is still due.</summary>
    public static bool HasTutorial()
    {
        var settings = DataAndSettings.Instance;
        if (settings.ForceTutorial)
            return true;
        var preferences = App.Current.Preferences;
        if (settings.ForceNoTutorial || preferences.HasKey(MenuPrefs.OpeningFromTutorial))
            return false;
        return !preferences.HasKey(MenuPrefs.TutorialIsPlay);
    }

    /// <summary>The lent starter card: the tutorial's copy has neither a picture file nor an address.</summary>
    public static bool IsLentCard(Card card) =>
        card.id == LentStarterCardId && card.cardImageByte is null && card.imageUrl is null;

    /// <summary>Waits a second, then shows the card in the reveal; without a card the tour comes instead.</summary>
    public void GiveLastCard(Card? crd) => RevealLater(crd).Forget();

    /// <summary>Starts the tutorial's preparation steps; the reveal's training button calls it.</summary>
    public void StartTutorial()
    {
        if (tutorialManager is not { IsRunning: false } runner)
            return;
        runner.Init();
        runner.StartTutorial();
    }

    /// <summary>Starts the tour of the menu; the three-card view's close calls it, or a refused gift.</summary>
    public void StartTour()
    {
        // With the tutorial switched off, so is the onboarding that follows it.
        if (tour is null || tour.IsRunning || tour.stepCount > 0 || DataAndSettings.Instance.ForceNoTutorial)
            return;
        // The free-coin offer would cover the tour's first step.
        GetCoinPanel.SetActive(false);
        tour.Run();
    }

    private void StartUp()
    {
        foreach (var panel in mPanels)
            panel.Init();
        foreach (var panel in new[] { cardPanel, storePanel, homePanel, preperationPanel, singlePhasePreperationPanel, profilePanel })
            panel.Init();
        foreach (var panel in new[] { cardPanel, storePanel, homePanel, singlePhasePreperationPanel, preperationPanel, profilePanel })
            panel.Close();
        FakeLoading.instance?.ToggleScreen(false, false);
        tutorial?.Setup();
        homePanel.Open();
        InstallFooter();
        if (DataHolder.Instance.PlayerResources is { } profile)
        {
            UpdateProfile(profile);
            ShowAvatar(profile).Forget();
        }

        headerIsOpen = true;
        footerIsOpen = true;
        GoToCoinShopButton.OnClick += OpenCoinShop;
        GetCoinFromPopUp.OnClick += GetFreeCoin;
        AfterTutorial();
        WarnOfVpn();
        FinishStartUp().Forget();
    }

    private void AfterTutorial()
    {
        var preferences = App.Preferences;
        if (!preferences.HasKey(MenuPrefs.OpeningFromTutorial))
        {
            OfferMissingGift();
            xpSystem.Initializer(skipCoin: false);
            return;
        }

        // After a restart the owned list comes from the server again: only the lent copy, if any, goes.
        var owned = DataHolder.Instance.PurchasedCards;
        owned.RemoveAll(IsLentCard);
        preferences.DeleteKey(MenuPrefs.OpeningFromTutorial);
        if (owned.Count > 1)
        {
            tutorialReward.Open();
            tutorialReward.Repaint(owned[1], HasTestMatch: false, isBool: true);
        }
        else
        {
            // No reward card to show: the tour takes over from the reveal.
            StartTour();
        }

        preferences.SetInt(MenuPrefs.TutorialIsPlay, 1);
        xpSystem.Initializer(skipCoin: true);
    }

    /// <summary>
    /// A player who left between the tutorial and its gift card owns two cards; the onboarding reveal, whose close
    /// asks for the gift, comes again.
    /// </summary>
    public void OfferMissingGift()
    {
        var owned = DataHolder.Instance.PurchasedCards;
        if (HasTutorial() || DataAndSettings.Instance.ForceNoTutorial || !App.Preferences.HasKey(MenuPrefs.TutorialIsPlay)
            || owned.Count == 0 || owned.Count > Tutorial.TutorialProgress.OwnCardsNeeded)
            return;
        tutorialReward.Open();
        tutorialReward.Repaint(owned[0], HasTestMatch: false, isBool: true);
    }

    /// <summary>Once a run, the first menu start that knows of a VPN asks the player to turn it off.</summary>
    private void WarnOfVpn()
    {
        if (InternetChecker.instance is not { vpnDetected: true } || App.Preferences.GetInt(MenuPrefs.Vpn) != 0
            || CustomPopUp.Instance is not { } notice)
            return;
        notice.SetText(MenuTexts.VpnWarning).AddButton(MenuTexts.Okay, CustomPopUp.ButtonType.Green, notice.Close, false);
        notice.Open();
        App.Preferences.SetInt(MenuPrefs.Vpn, 1);
    }

    private async Task FinishStartUp()
    {
        await Delay(SettleMs);
        // The matchmaking client of the last match lives on across scenes; the menu is where it ends.
        matchmaking.Instance?.Node.Destroy();
    }

    private async Task RevealLater(Card? card)
    {
        await Delay(RevealDelayMs);
        if (card is null)
        {
            // A refused gift: the tour takes over from the reveal.
            StartTour();
            return;
        }

        tutorialReward.Repaint(card, HasTestMatch: false, isBool: true);
        tutorialReward.Open();
        tutorialReward.ShowThreeCards = true;
    }

    private async Task ShowAvatar(Api.Profile.Model.ProfileModel profile)
    {
        try
        {
            HeaderAvatarImage.Sprite = await profile.GetAvatarImages();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The header keeps its stand-in avatar: " + error.Message);
        }
    }

    /// <summary>Refreshes the time of leaving, kept only while the phone login waits for its code.</summary>
    private void RefreshExitTime()
    {
        var preferences = App.Preferences;
        if (!preferences.HasKey(MenuPrefs.ExitTime))
            return;
        preferences.SetString(MenuPrefs.ExitTime, App.Time.GetLocalNow().DateTime.ToString(CultureInfo.CurrentCulture));
        preferences.Save();
    }
}
