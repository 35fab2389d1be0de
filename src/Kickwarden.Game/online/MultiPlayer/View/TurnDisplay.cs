using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.Interfaces;

namespace Kickwarden.Game.Online.MultiPlayer.View;

/// <summary>
/// What an online match shows when a turn is handed over: the banner, the tappable hand, the lit stand, and the ability
/// buttons of the round.
/// </summary>
public sealed class TurnDisplay(IPlayerView playerView, IGeneralView playerHalf,
    IGeneralView opponentHalf, IOverallGameView overallGameView)
{
    public const string PlayerTurnText = "نوبت شما";
    public const string OpponentTurnText = "نوبت حریف";

    public void PlayerTurn()
    {
        overallGameView.ShowBarbari(PlayerTurnText);
        playerView.SelectableAllCards();
        playerHalf.ShowCaseWhiteStandFade(true);
    }

    public void OpponentTurn()
    {
        playerView.DeSelectableAllCards();
        playerView.Ability_DisableAllAbilities(false);
        overallGameView.ShowBarbari(OpponentTurnText);
        playerHalf.UpdateTimer("", false);
        opponentHalf.ShowCaseWhiteStandFade(true);
    }

    /// <summary>
    /// With the round's ability named, only its button is up and none can be pressed; otherwise the abilities still
    /// available are up, pressable on the player's turn, and the spent ones grey.
    /// </summary>
    public void CheckAbility(AbilityType abilityType, bool isTurn, IReadOnlyDictionary<AbilityType, bool> cardAbility)
    {
        if (abilityType != AbilityType.None)
        {
            playerView.Ability_Position_Set([.. Abilities.All.Select(ability => ability == abilityType)]);
            playerView.Ability_NoneSelected([false, false, false, false]);
            return;
        }
        List<bool> available = [.. Abilities.All.Select(ability => cardAbility.GetValueOrDefault(ability))];
        playerView.Ability_Position_Set(available);
        playerView.Ability_NoneSelected(isTurn ? available : [false, false, false, false]);
        playerView.Ability_Gray(available);
    }

    /// <summary>A card tapped under a named ability: the Go button plays it.</summary>
    public void CheckShoot(AbilityType abilityType, bool isTurn)
    {
        if (abilityType != AbilityType.None && isTurn)
            playerView.ShowGoPanel(abilityType);
    }
}
