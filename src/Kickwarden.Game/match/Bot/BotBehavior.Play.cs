using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Match.Bot;

public sealed partial class BotBehavior
{
    /// <summary>The bot's turn.</summary>
    public void BotToPlay() => FirstTurnDropCard().Forget();

    /// <summary>Leads the round with the bot's best allowed pair, or plays under the round's ability once it is set.</summary>
    public async Task FirstTurnDropCard()
    {
        if (Manager.gameMode == GameMode.Two && Screen.abilityPlay != AbilityType.None)
        {
            await ThinkToDropCard();
            return;
        }

        await Think();
        var play = BotChoice.Lead(botCardInHand, Manager.abilityTypes);
        selectedBotCardIndex = play.Index;
        Screen.abilityPlay = play.Ability;
        botCardInHand[play.Index].Use(play.Ability);
        Manager.clientPlayCardValue = play.Value;
        await BotDropCard(play.Index, play.Ability.ToString());
    }

    /// <summary>Fills the map with the lead candidates that the allowed abilities leave, keyed by hand position and ability name.</summary>
    public void FindCardAbility(Dictionary<(string Position, string Ability), int> highCard, IReadOnlyCollection<AbilityType> abilityTypes)
    {
        foreach (var candidate in BotChoice.Candidates(botCardInHand, abilityTypes))
            highCard[(candidate.Index.ToString(CultureInfo.InvariantCulture), candidate.Ability.ToString())] = candidate.Value;
    }

    /// <summary>Plays the bot's highest card under the round's ability.</summary>
    public async Task ThinkToDropCard()
    {
        await Think();
        var play = BotChoice.Follow(botCardInHand, Screen.abilityPlay);
        selectedBotCardIndex = play.Index;
        botCardInHand[play.Index].Use(play.Ability);
        Manager.clientPlayCardValue = play.Value;
        await BotDropCard(play.Index, play.Ability.ToString());
    }

    /// <summary>Shows the play on the opponent half and hands the turn back to the controller.</summary>
    public async Task BotDropCard(int index, string ability)
    {
        var played = Abilities.Parse(ability);
        botSelectedCard = clientDeck.Child(index).GetComponent<CardItem>();
        opponentSideView.BotDropCardBot(index, clientDeck.Child(index), 0);
        await Delay(ShowValueDelayMs);
        opponentSideView.ShowScoreBox(Manager.clientPlayCardValue, played);
        SoundSystemManager.Instance.PlaySFX(GiveCardSound, 0);
        Manager.clientTurnDone = true;
        botCardInHand.RemoveAt(index);
        Screen.UnShowBarbari();
        Manager.TurnOver().Forget();
    }

    private Task Think() => WaitSeconds(App.Random.Next(ThinkSecondsMin, ThinkSecondsMax + 1));
}
