using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    public const float TurnSeconds = 20;
    public const float AwaySeconds = 15;

    /// <summary>An opponent still silent this long after its turn ran out counts as away.</summary>
    public const float SilenceSeconds = 10;

    /// <summary>The time-out's pick shows this long before it is played.</summary>
    public const double TimeOutPlaySeconds = 1;

    /// <summary>A countdown ends at this, not at zero.</summary>
    private const float CountdownEnd = 0.1f;

    /// <summary>What the one running countdown is counting.</summary>
    private enum Countdown
    {
        None,

        /// <summary>A turn: shown, and at its end the time-out plays on the player's turn.</summary>
        Turn,

        /// <summary>The opponent's turn ran out: not shown; at its end the opponent counts as away.</summary>
        Silence,

        /// <summary>The opponent's hand has not come: not shown; at its end the opponent counts as away.</summary>
        HandWait,

        /// <summary>The opponent is away: not shown; at its end the player claims the match.</summary>
        OpponentAway,

        /// <summary>The player's own connection is lost: shown on the away panel too; at its end the player forfeits.</summary>
        OwnAway,
    }

    private Countdown timerMode;
    private int timerRun;

    private bool AwayCountdown => timerMode is Countdown.OpponentAway or Countdown.OwnAway;

    private void StartTimer(float seconds, Countdown mode)
    {
        App.Log.Info("StartTimer");
        StopTimer();
        timerMode = mode;
        RunTimer(seconds, mode, ++timerRun).Forget();
    }

    /// <summary>Stops the running countdown, if any, and hides the player's timer box.</summary>
    public void StopTimer()
    {
        timerRun++;
        timerMode = Countdown.None;
        playerView?.UpdateTimer("textTime", false);
    }

    /// <summary>Stops a turn's countdown, as the hand and round displays do; an away countdown goes on.</summary>
    private void StopTurnTimer()
    {
        if (!AwayCountdown)
            StopTimer();
    }

    private async Task RunTimer(float seconds, Countdown mode, int run)
    {
        overallGameView?.UpdateTimer("", false);
        var counter = seconds;
        var shown = mode is Countdown.Turn or Countdown.OwnAway;
        while (counter > CountdownEnd)
        {
            counter -= App.Clock.DeltaTime;
            var minutes = (int)Math.Floor(counter / 60);
            var wholeSeconds = (int)Math.Floor(counter - minutes * 60);
            if (shown)
                overallGameView?.UpdateTimer(string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, wholeSeconds), true);
            if (playerView is not null)
                playerView.DixTImer.Text = wholeSeconds.ToString(CultureInfo.InvariantCulture);
            await NextFrame();
            if (run != timerRun)
                return;
        }

        timerMode = Countdown.None;
        await TimerEnded(mode);
    }

    private async Task TimerEnded(Countdown mode)
    {
        if (finishing)
            return;
        switch (mode)
        {
            case Countdown.Turn when isTurn:
                if (!playTaken && dealt)
                    await RandomSelect();
                break;
            case Countdown.Turn when !ownAway:
                StartTimer(SilenceSeconds, Countdown.Silence);
                break;
            case Countdown.Silence or Countdown.HandWait when !ownAway:
                OpponentGone();
                break;
            case Countdown.OpponentAway:
                await ClaimTheMatch();
                break;
            case Countdown.OwnAway:
                await IleftGame();
                break;
        }
    }

    /// <summary>The time-out: the card chosen in this turn, else a random one, shown a moment, then played.</summary>
    public async Task RandomSelect()
    {
        var view = playerView!;
        view.DeSelectableAllCards();
        var hand = view.GetPlayerCard();
        if (hand.Count == 0)
            return;
        var pick = hand[App.Random.Next(hand.Count)];
        view.CloseShoot();
        if (chosenThisTurn is not { Node.IsDestroyed: false })
        {
            view.CardSelectBot(pick);
            chosenThisTurn = pick;
        }

        await WaitSeconds(TimeOutPlaySeconds);
        SelectAbility(CurrentAbilityType == AbilityType.None ? GetRandomTrueAbility() : CurrentAbilityType);
    }

    /// <summary>A real ability not yet spent, at random; None only when all are spent.</summary>
    public AbilityType GetRandomTrueAbility() => OnlineRules.TimeOutAbility(cardAbility, App.Random);
}
