using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

public sealed partial class MainMenuManager
{
    /// <summary>The wait after closing every panel.</summary>
    private const int CloseAllMs = 250;

    /// <summary>The panel for values 0 to 5; none for any other value.</summary>
    public Panel? GetPanel(MainMenuPanels p) => p switch
    {
        MainMenuPanels.HomePanel => homePanel,
        MainMenuPanels.CardPanel => cardPanel,
        MainMenuPanels.StorePanel => storePanel,
        MainMenuPanels.ProfilePanel => profilePanel,
        MainMenuPanels.PreperationPanel => preperationPanel,
        MainMenuPanels.SinglePhasePreperationPanel => singlePhasePreperationPanel,
        _ => null,
    };

    /// <summary>
    /// Switches to a panel, closing the others. A switch asked for during the click cooldown waits it out, for the
    /// road that asks has paid or closed something already; only the footer's taps are dropped in it.
    /// </summary>
    public async Task OpenPanel(MainMenuPanels _panel, bool force = false)
    {
        while (buttonCooldown > 0)
            await NextFrame();
        if (GetPanel(_panel) is not { } target)
        {
            foreach (var panel in new[] { homePanel, storePanel, cardPanel, profilePanel, preperationPanel, singlePhasePreperationPanel })
                panel.Close();
            await Delay(CloseAllMs);
            return;
        }

        if (target.IsOpen)
            return;
        buttonCooldown = ClickCooldown;
        if (!target.FirstTimeOpen)
            FakeLoading.instance?.ToggleScreen(true, false);
        await NextFrame();
        App.Log.Info("Opening Panel : " + target.Node.Name);
        if (force)
        {
            if (target.IsOpen)
                target.InstantClose();
        }
        else
        {
            CloseAllBut(target);
        }

        target.Open();
        if (target == cardPanel)
            FooterButtons.Instance?.CardOpen();
        await NextFrame();
        FakeLoading.instance?.ToggleScreen(false, false);
    }

    /// <summary>Opens the home panel; for a control of the scene.</summary>
    public void OpenHonePanel() => OpenPanel(MainMenuPanels.HomePanel).Forget();

    /// <summary>Shows (above 0), hides (below 0) or flips (0) the header bar.</summary>
    public void ToggleHeader(int manualOpenOrClose) =>
        headerIsOpen = ToggleBar(HeaderParent, headerIsOpen, manualOpenOrClose, hideUpwards: true);

    /// <summary>Shows (above 0), hides (below 0) or flips (0) the footer bar.</summary>
    public void ToggleFooter(int manualOpenOrClose) =>
        footerIsOpen = ToggleBar(FooterParent, footerIsOpen, manualOpenOrClose, hideUpwards: false);

    private void CloseAllBut(Panel target)
    {
        foreach (var panel in new[] { homePanel, cardPanel, storePanel, profilePanel, preperationPanel, singlePhasePreperationPanel })
        {
            if (panel == target)
                continue;
            panel.Close();
            if (panel == cardPanel)
                FooterButtons.Instance?.CardClose();
        }
    }

    /// <summary>Moves a bar by its travel, relative to where it stands; gives whether it is now shown.</summary>
    private bool ToggleBar(Node bar, bool isOpen, int mode, bool hideUpwards)
    {
        var show = mode > 0 || (mode == 0 && !isOpen);
        if (show == isOpen)
            return isOpen;
        bar.KillTweens(complete: true);
        var travel = BarTravel * App.Camera.WorldUnit * (show ? -1 : 1) * (hideUpwards ? 1 : -1);
        bar.MoveTo(bar.Position + new Vector3(0, travel, 0), BarSeconds);
        return show;
    }
}
