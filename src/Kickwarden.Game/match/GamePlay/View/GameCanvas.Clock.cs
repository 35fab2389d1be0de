using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.Manager;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class GameCanvas
{
    /// <summary>A clock stops counting at this many seconds left.</summary>
    public const float ClockEnd = 0.1f;

    // Each running clock's number; stopping a clock changes it, which ends its routine at its next frame.
    private int playerClock;
    private int opponentClock;
    private bool playerClockRuns;
    private bool opponentClockRuns;

    /// <summary>Starts the side's 15 s clock, stopping any other first.</summary>
    public void StartTurnTimer(bool isPlayer)
    {
        StopTimers();
        timerCounter = TurnTimer;
        overallGameView.UpdateTimer("", false);
        var label = isPlayer ? playerTimerText : opponentTimerText;
        label.Text = Clock(timerCounter);
        ShowClock(label, true);
        if (isPlayer)
        {
            playerClockRuns = true;
            RunClock(label, true, ++playerClock).Forget();
        }
        else
        {
            opponentClockRuns = true;
            RunClock(label, false, ++opponentClock).Forget();
        }
    }

    /// <summary>Shows the player's clock at a full turn, or hides it, while no clock runs: the first match's hint points at it.</summary>
    public void PresentPlayerClock(bool shown)
    {
        if (playerClockRuns)
            return;
        playerTimerText.Text = Clock(TurnTimer);
        ShowClock(playerTimerText, shown);
    }

    public void StopTimers()
    {
        if (playerClockRuns)
            ForgetClock(ref playerClock, ref playerClockRuns);
        if (opponentClockRuns)
            ForgetClock(ref opponentClock, ref opponentClockRuns);
    }

    /// <summary>False stops both clocks, and the general timer goes with them; then both clocks show (true) or hide.</summary>
    public void ChangeTimers(bool value)
    {
        if (!value)
        {
            playerClock++;
            opponentClock++;
            playerClockRuns = opponentClockRuns = false;
            // A stopped clock's last second would otherwise stand on the pitch while the hand is settled.
            overallGameView.UpdateTimer("", false);
        }

        ShowClock(playerTimerText, value);
        ShowClock(opponentTimerText, value);
    }

    private void ForgetClock(ref int clock, ref bool runs)
    {
        clock++;
        runs = false;
        overallGameView.UpdateTimer("", false);
        playerTimerText.Color = SKColors.White;
    }

    private async Task RunClock(Label label, bool isPlayer, int number)
    {
        var manager = GameManager.Instance ?? throw new InvalidOperationException("The match controller is missing.");
        while (timerCounter > ClockEnd && manager.IsTimeCount && Current(isPlayer, number))
        {
            timerCounter -= DeltaTime;
            var text = Clock(timerCounter);
            label.Text = text;
            overallGameView.UpdateTimer(text, true);
            await NextFrame();
        }

        if (!Current(isPlayer, number))
            return;
        if (isPlayer)
            playerClockRuns = false;
        else
            opponentClockRuns = false;
        if (isPlayer && manager.IsTimeCount)
            manager.PlayerTimeout();
    }

    private bool Current(bool isPlayer, int number) => number == (isPlayer ? playerClock : opponentClock);

    /// <summary>Minutes and seconds, as "0:14".</summary>
    private static string Clock(float seconds)
    {
        var minutes = (int)MathF.Floor(seconds / 60);
        var rest = (int)MathF.Floor(seconds - 60 * minutes);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, rest);
    }

    private static void ShowClock(Label label, bool shown) => (label.Node.Parent ?? label.Node).SetActive(shown);
}
