/*
 * Turns the arena card between its total-wins side and its help side. ToggleHelpPanel runs the
 * timed flip in HelpPanelAnimation for a button press, or swaps the sides at once when a help
 * panel exists, and both ways go through ShowSide. In the flip, the carti marker moves only after
 * the card has turned back.
 */
using System.Numerics;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

public sealed partial class PlanetModel
{
    private const float EdgeOnSeconds = 0.09f;
    private const float MarkerOpenSeconds = 0.15f;
    private const float MarkerSnapSeconds = 0.01f;

    /// <summary>Opens or closes the help side: with a flip when the help button was pressed, at once otherwise.</summary>
    public void ToggleHelpPanel(bool toggle, bool btnpressed)
    {
        if (btnpressed)
        {
            HelpPanelAnimation(toggle);
        }
        else if (planetHelpPanel is not null)
        {
            ShowSide(toggle);
            carti.MoveLocalTo(start.LocalPosition, MarkerSnapSeconds);
        }
        else
        {
            App.Log.Info("The arena card has no help side.");
        }

        // Set before the flip has ended, so a press during the animation already reads the new
        // side.
        helpIsOpen = toggle;
        planetHelpButton.Node.KillTweens(complete: true);
        planetHelpButton.Node.PunchScale(planetHelpButton.Node.LocalScale * 0.1f, 0.2f, vibrato: 10, elasticity: 1);
        Node.PunchScale(Node.LocalScale * 0.01f, 0.25f, vibrato: 10, elasticity: 1);
    }

    /// <summary>The card turns edge-on, changes sides, and turns back.</summary>
    public void HelpPanelAnimation(bool toggle)
    {
        Node.KillTweens(complete: true);
        Node.RotateTo(new Vector3(0, 90, 0), EdgeOnSeconds).OnComplete(() =>
        {
            // The swap happens at 90 degrees, when the card is edge-on and the change can't be
            // seen; the full flip takes 2 x 0.09 = 0.18 seconds.
            ShowSide(toggle);
            Node.RotateTo(Vector3.Zero, EdgeOnSeconds).OnComplete(() =>
            {
                if (toggle)
                {
                    carti.MoveLocalTo(final.LocalPosition, MarkerOpenSeconds)
                        .OnComplete(() => carti.PunchScale(new Vector3(0.1f), 0.1f, vibrato: 10, elasticity: 1));
                }
                else
                {
                    carti.MoveLocalTo(start.LocalPosition, MarkerSnapSeconds);
                }
            });
        });
    }

    private void ShowSide(bool help)
    {
        planetHelpPanel?.SetActive(help);
        planetTotalWinParent.SetActive(!help);
    }
}
