/*
 * Builds two panels that interrupt a match, the question before leaving and the notice of a lost
 * connection. Both start inactive and are shown by other code through what is handed out:
 * LeavePanel returns its nodes and controller as a tuple, while ConnectionLost fills MatchParts
 * and returns its root.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    private const string LeaveHeading = "ترک بازی؟";
    private const string LeaveText = "اگر بازی را ترک کنی، به منو برمی‌گردی.";

    /// <summary>The give-up button on the pitch and the panel that asks before leaving.</summary>
    private static (Node Button, Node Panel, GamePlayLeave Leave) LeavePanel()
    {
        var open = UiKit.RoundButton("icons/back", out var openButton).Named("SayUncle")
            .Anchored(MatchLayout.LeaveButton.X, MatchLayout.LeaveButton.Y);
        var panel = UiKit.Dialog(out var close, out _,
                UiKit.Picture("mascot/sad").Sized(260, 260),
                UiKit.Heading(LeaveHeading),
                UiKit.Text(LeaveText, Theme.Prose),
                UiKit.Row(Theme.Gap,
                    UiKit.SecondButton("ادامه‌ی بازی", out var stay),
                    UiKit.DangerButton("ترک بازی", out var accept)))
            .Named("SayUnclePanel");
        panel.SetActive(false);
        // The controller is attached to no node here; it is returned so that the caller can do
        // that.
        var leave = new GamePlayLeave
        {
            SayUncleButton = openButton,
            SayUnclePanel = panel,
            CloseLeaveButton = stay,
            LeaveAccept = accept,
        };
        // The dialog's own close button has no field in GamePlayLeave, so its click is wired here
        // and closes the panel just as staying does.
        close.OnClick += leave.CloseLeavePanel;
        return (open, panel, leave);
    }

    /// <summary>The panel an online match shows while the player's own connection is lost, with its countdown.</summary>
    private static Node ConnectionLost(MatchParts parts)
    {
        // The heights are measured from the panel's centre, upwards: the mascot fills 0 to 220,
        // the heading -110 to -10 and the countdown -215 to -125, all within the panel's 260
        // either way.
        var panel = new Node("DixPanel").Stretch().With(new Image { Color = Theme.Veil })
            .With(new Node("Panel").Sized(820, 520).With(UiKit.Sliced("kit/dialog"))
                .With(UiKit.Picture("mascot/think").Sized(220, 220).Anchored(0, 110))
                .With(UiKit.Heading("اتصال قطع شد").Sized(700, 100).Anchored(0, -60))
                .With(UiKit.Number("0", out var countdown, 64).Named("DixTImer").Sized(200, 90).Anchored(0, -170)));
        panel.SetActive(false);
        (parts.DixPanel, parts.DixTimer) = (panel, countdown);
        return panel;
    }
}
