using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Match.Manager;

public sealed partial class GameManager
{
    /// <summary>The pause after a round while its result pops up.</summary>
    public const double RoundPauseSeconds = 4;

    public const float AbilityRowSeconds = 0.2f, AttackButtonSeconds = 0.02f;

    /// <summary>Closes a round: spends its ability, counts it, and deals the next round or ends the match.</summary>
    public async Task RoundOver()
    {
        var screen = Screen;
        if (gameMode == GameMode.Two)
        {
            abilityTypes.Remove(screen.abilityPlay);
            screen.SetAbilityUseOnAllCards(screen.abilityPlay, false);
            screen.GrayAbility();
            screen.abilityPlay = AbilityType.None;
        }

        var round = MatchRules.Compare(playerWinTurn, clientWinTurn);
        if (round != Result.Lose)
            playerWinRound++;
        if (round != Result.Win)
            clientWinRound++;
        overallGameView.ShowTost(round);
        screen.playerRound.Text = playerWinRound.ToString(CultureInfo.InvariantCulture);
        screen.clientRound.Text = clientWinRound.ToString(CultureInfo.InvariantCulture);
        playedRound++;
        await WaitSeconds(RoundPauseSeconds);

        screen.ResetBoard();
        if (playedRound == MatchRules.RoundsPerMatch)
        {
            await GameIsFinished(MatchRules.Compare(playerWinRound, clientWinRound));
            return;
        }

        ResetDatas();
        await screen.SpawnPlayerCard();
        Bot.SpawnBotCard();
        screen.isCardSelectd = false;
        NewRound();
        SwitchTurn(false);
    }

    /// <summary>The ability buttons' local y at rest, where each new round puts them back; set by the scene.</summary>
    public required float AbilityRestY { get; init; }

    /// <summary>Puts the ability buttons back on their resting row and gives the next round to the side that did not lead this one.</summary>
    public void NewRound()
    {
        var screen = Screen;
        MoveLocalY(screen.attackButton.Node, AbilityRestY, AttackButtonSeconds);
        MoveLocalY(screen.overallButton.Node, AbilityRestY, AbilityRowSeconds);
        MoveLocalY(screen.skillButton.Node, AbilityRestY, AbilityRowSeconds);
        MoveLocalY(screen.defenceButton.Node, AbilityRestY, AbilityRowSeconds);
        currentTurn = startPlayer = Other(startPlayer);
    }

    public void ResetDatas() => playedTurn = currentTurnCount = playerWinTurn = clientWinTurn = 0;

    /// <summary>Moves a button's local y only.</summary>
    private void MoveLocalY(Node button, float y, float seconds)
    {
        button.KillTweens();
        App.Tweens.To(() => button.LocalPosition.Y, value => button.LocalPosition = button.LocalPosition with { Y = value }, y, seconds)
            .SetTarget(button);
    }
}
