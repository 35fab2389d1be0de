/*
 * Starts each turn: SwitchTurn settles which side plays, restarts the clock and reopens the user's
 * single play, and only then tells the screen and, on the bot's turn, the bot.
 */
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Match.Manager;

public sealed partial class GameManager
{
    /// <summary>The HUD, for the round popup.</summary>
    public required OverallGameView overallGameView { get; init; }

    private static GameCanvas Screen => GameCanvas.Instance ?? throw new InvalidOperationException("The match screen is missing.");

    private static BotBehavior Bot => BotBehavior.Instance ?? throw new InvalidOperationException("The bot is missing.");

    /// <summary>Starts a turn; true first passes it to the other side, false keeps it.</summary>
    public void SwitchTurn(bool isNewRound)
    {
        Ballb.Instance?.BallShow();
        if (isNewRound)
            currentTurn = Other(currentTurn);
        IsTimeCount = true;
        // Must be cleared at each turn start along with setting IsTimeCount, since TryTakeUserPlay
        // refuses the user while this flag stands.
        userPlayTaken = false;
        var screen = Screen;
        screen.SwitchTurn(IsUsersTurn);
        if (IsUsersTurn)
            screen.viewplayerside.ShowCaseWhiteStandFade(true);
        else
        {
            screen.opponent.ShowCaseWhiteStandFade(true);
            Bot.BotToPlay();
        }
    }
}
