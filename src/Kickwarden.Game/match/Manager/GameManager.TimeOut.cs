using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Match.Manager;

public sealed partial class GameManager
{
    /// <summary>How long the time-out play shows the card's back before its face.</summary>
    public const int TimeOutCardBackMs = 200;

    /// <summary>The user's clock ran out.</summary>
    public void PlayerTimeout() => PlayRandomCardAndAbility().Forget();

    /// <summary>Plays for the user: the chosen card, or any, with an ability it still has, or under the round's ability.</summary>
    public async Task PlayRandomCardAndAbility()
    {
        if (!TryTakeUserPlay())
            return;
        var screen = Screen;
        ClearSelectedPlayer();
        screen.DeSelectableAllCards();
        var hand = screen.playerCardInHand;
        if (screen.abilityPlay == AbilityType.None)
        {
            if (TimeOutPlay.Lead(hand, screen.selectedCardIndex, App.Random) is not { } lead)
            {
                NothingToPlay();
                return;
            }

            var (index, ability) = lead;
            var tile = TileAt(index);
            screen.ShowCaseCard.Sprite = tile.BackCard;
            screen.ShowCaseCard.Enabled = true;
            await Delay(TimeOutCardBackMs);
            screen.ShowCaseCard.Sprite = tile.cardImage.Sprite;
            await tile.InGameSelect(false);
            screen.Ability(ability.ToString());
        }
        else
        {
            if (TimeOutPlay.Follow(hand, screen.abilityPlay, App.Random) is not { } index)
            {
                NothingToPlay();
                return;
            }

            await TileAt(index).InGameSelect(false);
            screen.Ability(screen.abilityPlay.ToString());
        }
    }

    // A round closes once a hand has run out, so no turn should come with nothing to play.
    private void NothingToPlay() => App.Log.Warning("The clock ran out on a hand with nothing left to play.");

    private static CardItem TileAt(int index) =>
        Screen.playerDeck.Child(index).GetComponent<CardItem>() ?? throw new InvalidOperationException("The hand row holds no tile there.");

    /// <summary>Puts back the card the user had chosen, if any.</summary>
    public void ClearSelectedPlayer()
    {
        if (Screen.isCardSelectd)
            Screen.ReturnCard();
    }
}
