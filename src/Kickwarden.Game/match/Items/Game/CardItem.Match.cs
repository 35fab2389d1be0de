using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Match.Items.Game;

public sealed partial class CardItem
{
    /// <summary>The pause between a tapped card showing and its choice taking effect.</summary>
    public const double TapChoiceSeconds = 0.2;

    /// <summary>
    /// Chooses this tile in a match against the bot: the select sound, the card in the show-case, then the choice
    /// on the screen and the ability buttons for it. A tap (true) waits a moment first, and counts only if the hand
    /// is still open then; the time-out play (false) chooses at once.
    /// </summary>
    public async Task<bool> InGameSelect(bool isClick)
    {
        var screen = GameCanvas.Instance ?? throw new InvalidOperationException("The match screen is missing.");
        var manager = GameManager.Instance ?? throw new InvalidOperationException("The match controller is missing.");
        SoundManager.instance?.PlaySoundEffect(screen.TC);
        screen.ShowInShowCase(cardImage.Sprite);
        if (isClick)
        {
            await WaitSeconds(TapChoiceSeconds);
            // A play made meanwhile closed the hand: this tap comes too late.
            if (!btnSelect.Interactable)
                return false;
        }

        screen.isCardSelectd = true;
        screen.selectedCardIndex = Node.SiblingIndex;
        screen.selectedCard = Node;
        screen.selectedCardData = this;
        screen.lastCardPos = Node.Position;
        screen.ShowBtnGo();
        if (manager.clientTurnDone)
            screen.CheckActiveAbility(screen.selectedCardIndex);
        else
            screen.SetAvailableAbility();
        return true;
    }
}
