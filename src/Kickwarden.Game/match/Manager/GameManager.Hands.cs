using System.Numerics;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Match.Manager;

public sealed partial class GameManager
{
    /// <summary>The pause after a play before the turn passes or the hand is settled.</summary>
    public const double AfterPlaySeconds = 1;

    /// <summary>How long both values stay in the score boxes once the hand is settled.</summary>
    public const double ScoreShowSeconds = 2;

    /// <summary>How long both played cards meet in the field centre.</summary>
    public const double CardsMeetSeconds = 1;

    /// <summary>The punch of a hand icon as its result shows.</summary>
    public const float HandIconPunch = 0.25f, HandIconPunchSeconds = 0.17f;

    /// <summary>
    /// Runs after every play: passes the turn to the side still to play, or, after the second play of a hand,
    /// settles the hand, shows it, and either ends the round or gives the next hand to the side that replied.
    /// </summary>
    public async Task TurnOver()
    {
        var screen = Screen;
        screen.ChangeTimers(false);
        screen.selectedCardIndex = -1;
        screen.ShowCaseCardBackGround.SetActive(false);
        await WaitSeconds(AfterPlaySeconds);

        if (!(playerTurnDone && clientTurnDone))
        {
            SwitchTurn(true);
            if (gameMode == GameMode.Two && clientTurnDone)
                screen.CheckActiveAbility(-1);
            return;
        }

        Ballb.Instance?.UnBallShow();
        screen.DeSelectableAllCards();
        playedTurn++;
        playerTurnDone = clientTurnDone = false;
        var hand = MatchRules.Compare(playerPlayCardValue, clientPlayCardValue);
        var icon = hand switch
        {
            Result.Win => screen.playerWinTurnSprite,
            Result.Lose => screen.clientWinTurnSprite,
            _ => screen.drawTurnSprite,
        };
        if (hand == Result.Win)
            playerWinTurn++;
        else if (hand == Result.Lose)
            clientWinTurn++;
        if (hand != Result.Draw)
            SoundManager.instance?.PlaySoundEffect(hand == Result.Win ? screen.win : screen.lose);

        var playerSide = screen.viewplayerside;
        var opponentSide = screen.opponent;
        var botCard = Bot.botSelectedCard?.Node;
        playerSide.ScoreBoxGoFinal();
        opponentSide.ScoreBoxGoFinal();
        await WaitSeconds(ScoreShowSeconds);

        playerSide.SetPlayerCardBot();
        playerSide.ShowCaseWhiteStandFade(false);
        opponentSide.ShowCaseWhiteStandFade(false);
        opponentSide.CardGoMidles(botCard);
        await WaitSeconds(CardsMeetSeconds);

        // The bot's card goes once it reaches the winner's side; the player's copy stays there.
        var botCardMove = hand == Result.Lose ? opponentSide.CardGoUp(botCard) : opponentSide.CardGoDown(botCard);
        if (hand == Result.Lose)
            playerSide.CardGoUp();
        else
            playerSide.CardGoDown();
        botCardMove.AppendCallback(() => botCard?.Destroy());

        await NextFrame();
        var handIcon = screen.turnImage[currentTurnCount];
        handIcon.Sprite = icon;
        handIcon.Node.PunchScale(new Vector3(HandIconPunch), HandIconPunchSeconds, 10, 1);

        if (CheckRoundEnd())
        {
            RoundOver().Forget();
            await NextFrame();
        }
        else
            SwitchTurn(false);

        currentTurnCount++;
    }

    /// <summary>Three hands played, one side past half of them, or a side with no card left for another hand.</summary>
    public bool CheckRoundEnd() => MatchRules.IsRoundOver(playedTurn, playerWinTurn, clientWinTurn, totalTurn)
                                   || Screen.playerCardInHand.Count == 0 || Bot.botCardInHand.Count == 0;
}
