/*
 * Moves the menu between its panels by animating the outgoing and the incoming one.
 * lastPanelAnimator is the shared state: handlers read it to choose what slides out, then set it
 * to the panel that slid in, so it must change only after the outgoing panel was animated. Each
 * handler then brings the footer, the header bar and the settings, home and mute buttons into line
 * through the private helpers at the end of the class.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

public sealed partial class MainCanvas
{
    /// <summary>The store's lists are rebuilt once its slide-in has moved on.</summary>
    public const double StoreListDelaySeconds = 0.3;

    private const float PunchSeconds = 0.1f;
    private const float Punch = 0.1f;

    /// <summary>
    /// Throws when no manager is running, so a panel change stops at its first animation, before
    /// lastPanelAnimator is set.
    /// </summary>
    private static AnimationManager Animations =>
        AnimationManager.Instance ?? throw new InvalidOperationException("No animation manager is running.");

    public void OnHomeButton(bool ShowBuzz)
    {
        // The panel being left decides the direction: the card panel hides to the left and the
        // ground comes from the right, while the store hides to the right and the ground comes
        // from the left. ShowBuzz counts only when the profile is left. When the ground is already
        // current, as in MainCanvas.Start, no panel moves and only the footer, header and buttons
        // are set.
        var last = lastPanelAnimator;
        if (last == cardPanelAnimator)
        {
            Animations.HideLeftMenuPanel(cardPanelAnimator);
            Animations.ShowRightMenuPanel(groundPanelAnimator);
        }
        else if (last == profilePanelAnimator)
        {
            Animations.GodOWN(profilePanelAnimator);
            if (ShowBuzz)
                Animations.ShowBuzzMenuPanel(groundPanelAnimator);
            else
                Animations.ShowUpMenuPanel(groundPanelAnimator);
        }
        else if (last is not null && last != groundPanelAnimator)
        {
            Animations.HideRightMenuPanel(last);
            Animations.ShowLeftMenuPanel(groundPanelAnimator);
        }

        Animations.OnHomeButtonAnimation(fotterButtonAnimator);
        lastPanelAnimator = groundPanelAnimator;
        HeaderDisplay();
        ShowMenuButtons(true);
    }

    public void OnCardButton()
    {
        if (lastPanelAnimator is { } last)
            Animations.HideRightMenuPanel(last);
        Animations.ShowLeftMenuPanel(cardPanelAnimator);
        lastPanelAnimator = cardPanelAnimator;
        Animations.OnCardButtonAnimation(fotterButtonAnimator);
        LeaveHome();
        MainMenuEdits.Instance?.HideFooter();
        HeaderDisplay();
    }

    /// <summary>The store button: the store slides in and its lists are rebuilt a moment later.</summary>
    public void OnStoreButton(bool OnProfile) => HeavyThings().Forget();

    /// <summary>Opens the store; the profile's shop shortcuts run it too.</summary>
    public async Task HeavyThings()
    {
        if (lastPanelAnimator is { } last)
            Animations.HideLeftMenuPanel(last);
        Animations.ShowRightMenuPanel(storePanelAnimator);
        lastPanelAnimator = storePanelAnimator;
        Animations.OnStoreButtonAnimation(fotterButtonAnimator);
        LeaveHome();
        MainMenuEdits.Instance?.HideFooter();
        HeaderDisplay();
        // Everything above runs before the first await, so a caller that does not await this
        // method already finds the store recorded as the current panel when the call returns.
        await App.Timers.Wait(StoreListDelaySeconds, Node);
        storePanel.UseTapButton();
    }

    public void OnProfileButton()
    {
        // Pressing the button with the profile already open skips the slide, but the profile is
        // still filled again and the header hidden.
        if (lastPanelAnimator != profilePanelAnimator)
        {
            if (lastPanelAnimator is { } last)
                Animations.GoUp(last);
            Animations.ShowPanelDownToUp(profilePanelAnimator);
        }

        lastPanelAnimator = profilePanelAnimator;
        ProfileDataFeeder.instance?.Init();
        MainMenuEdits.Instance?.ShowFooter();
        settingAnimator.Play("Close");
        Animations.OnHomeButtonAnimation(fotterButtonAnimator);
        ShowMenuButtons(false);
        // Both levels are switched off here, and HeaderDisplay switches both on again when another
        // panel is opened.
        HeaderBar(out var parent, out var bar);
        parent.SetActive(false);
        bar.SetActive(false);
    }

    public void OnProfileBackButton()
    {
        // The panels slide only if the profile is current, but the ground is recorded as current
        // either way.
        if (lastPanelAnimator == profilePanelAnimator)
        {
            Animations.ShowUpMenuPanel(groundPanelAnimator);
            Animations.HideUpMenuPanel(profilePanelAnimator);
        }

        Animations.OnProfileButtonAnimation(fotterButtonAnimator);
        lastPanelAnimator = groundPanelAnimator;
        HeaderDisplay();
    }

    public void OnCardSelectionButton()
    {
        // lastPanelAnimator is left alone here and in the back handler, so it does not tell
        // whether card selection is open.
        Animations.HideUpMenuPanel(groundPanelAnimator);
        Animations.ShowUpMenuPanel(cardSelectionAnimator);
        // The panel does not wait for this refresh.
        DataHolder.Instance.GameData.UpdateResource().Forget();
        HeaderDisplay(punchParent: true);
    }

    public void OnBackCardSelectionButton()
    {
        Animations.HideUpMenuPanel(cardSelectionAnimator);
        Animations.ShowUpMenuPanel(groundPanelAnimator);
        MainMenuEdits.Instance?.ShowFooter();
    }

    /// <summary>Every panel but the ground closes the settings menu and swaps its buttons for the home button.</summary>
    private void LeaveHome()
    {
        settingAnimator.Play("Close");
        ShowMenuButtons(false);
    }

    private void ShowMenuButtons(bool home)
    {
        // The settings and home buttons are opposites: exactly one of the two is active after this
        // call.
        btnSettingAnim.Node.SetActive(home);
        btnSettinHome.Node.SetActive(!home);
        if (!home)
        {
            btnOnIcon.Node.SetActive(false);
            btnOffIcon.Node.SetActive(false);
            return;
        }

        // The two mute buttons share one place: the stored choice says which of them is there.
        var muted = App.Preferences.GetInt(Foundation.Sound.SoundManager.MuteKey) > 0;
        // A stored value of 1 shows btnOffIcon, and 0 shows btnOnIcon, the same pairing that On
        // and Off leave behind.
        btnOnIcon.Node.SetActive(!muted);
        btnOffIcon.Node.SetActive(muted);
    }

    /// <summary>The header bar comes back and draws itself in, with a punch on the home button.</summary>
    private void HeaderDisplay(bool punchParent = false)
    {
        HeaderBar(out var parent, out var bar);
        parent.SetActive(true);
        bar.SetActive(true);
        bar.GetComponent<Animator>()?.Play("HeaderDraw");
        // Card selection opens from the ground, where ShowMenuButtons has hidden the home button,
        // so the header around it is punched instead.
        var punched = punchParent ? parent : btnSettinHome.Node;
        punched.PunchScale(new Vector3(Punch), PunchSeconds, 10, 1);
    }

    private void HeaderBar(out Node parent, out Node bar)
    {
        // The header is found by climbing from the home button, not by a reference of its own:
        // moving the button in the scene changes which nodes are hidden, or throws if fewer than
        // two levels are above it.
        parent = btnSettinHome.Node.Parent ?? throw new InvalidOperationException("The home button has no header.");
        bar = parent.Parent ?? throw new InvalidOperationException("The home button's header has no bar.");
    }
}
