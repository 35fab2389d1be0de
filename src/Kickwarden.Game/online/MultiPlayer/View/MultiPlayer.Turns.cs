using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Online.MultiPlayer.View;

public sealed partial class MultiPlayer
{
    /// <summary>The pause between the deal and the first turn.</summary>
    public const double StartPauseSeconds = 2;

    /// <summary>How long the auto-play shows its card before playing it.</summary>
    public const double AutoPlayShowSeconds = 1;

    private float timer;
    private bool timerRunning;

    // Set once a move is sent, until the next turn: a second press or the clock's play would be a second move.
    private bool moveSent;
    private bool finished;

    /// <summary>Gives the turn to room player <paramref name="turn"/> and sets the screen for it.</summary>
    public void ChangeTurn(int turn)
    {
        if (finished || client is null)
            return;
        StopTimer();
        StartTimer();
        moveSent = false;
        isTurn = turn == client.playerId;
        if (isTurn)
            TurnDisplay.PlayerTurn();
        else
            TurnDisplay.OpponentTurn();
        CheckAbility(matchStateData.selectedAbilityType, client.playerId == matchStateData.whoTurn);
    }

    public void CheckAbility(AbilityType abilityType, bool playersTurn) => TurnDisplay.CheckAbility(abilityType, playersTurn, cardAbility);

    public void CheckShoot(AbilityType abilityType) => TurnDisplay.CheckShoot(abilityType, isTurn && !moveSent);

    public void StartTimer()
    {
        timer = TurnTimer;
        timerRunning = true;
        overallGameViews.UpdateTimer("", false);
    }

    public void StopTimer()
    {
        timerRunning = false;
        viewPlayerSide.UpdateTimer("textTime", false);
    }

    protected override void Update()
    {
        if (!timerRunning)
            return;
        timer -= App.Clock.DeltaTime;
        if (timer > 0.1f)
        {
            var minutes = (int)(timer / 60);
            var seconds = (int)(timer - minutes * 60);
            overallGameViews.UpdateTimer(string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds), true);
            viewPlayerSide.DixTImer.Text = seconds.ToString(CultureInfo.InvariantCulture);
            return;
        }
        timerRunning = false;
        if (isTurn && !moveSent)
            RandomSelect().Forget();
    }

    private void OnGoClick(AbilityType abilityType) => SelectAbility(abilityType);

    private void PlayerViewOnAbilitySelected(AbilityType obj) => SelectAbility(obj);

    private void PlayerViewOnCardSelected(CardView obj) => CheckShoot(matchStateData.selectedAbilityType);

    /// <summary>Sends the card in the show-case under the ability; the referee's answer is what the screen then shows.</summary>
    public void SelectAbility(AbilityType obj)
    {
        if (!isTurn || moveSent || finished || client is null)
            return;
        // A card played before is still the half's selection; only a card in hand can be laid.
        if (viewPlayerSide.SelectedCard is not { Node.IsDestroyed: false } selected || !viewPlayerSide.GetPlayerCard().Contains(selected))
            return;
        var score = PlayerValue(selected, obj);
        moveSent = true;
        viewPlayerSide.Ability_DisableAllAbilities(false);
        viewPlayerSide.DeSelectableAllCards();
        viewPlayerSide.CloseShoot();
        viewPlayerSide.ShowScoreBox(score, obj);
        client.SendPlayerMove(new PlayerMove(selected.card.id, obj));
    }

    /// <summary>The clock ran out on the player's turn: the chosen card, or any, under the round's ability or a free one.</summary>
    public async Task RandomSelect()
    {
        var hand = viewPlayerSide.GetPlayerCard();
        if (hand.Count == 0)
            return;
        viewPlayerSide.DeSelectableAllCards();
        var picked = hand[App.Random.Next(hand.Count)];
        viewPlayerSide.CloseShoot();
        if (viewPlayerSide.SelectedCard is not { Node.IsDestroyed: false } chosen || !hand.Contains(chosen))
            viewPlayerSide.CardSelectBot(picked);
        await WaitSeconds(AutoPlayShowSeconds);
        var ability = matchStateData.selectedAbilityType;
        if (ability == AbilityType.None)
            ability = GetRandomTrueAbility();
        SelectAbility(ability);
    }

    /// <summary>One of the abilities still available; never None while one is left.</summary>
    public AbilityType GetRandomTrueAbility() => OnlineRules.TimeOutAbility(cardAbility, App.Random);

    /// <summary>The opponent's card comes face up into its play slot with its value.</summary>
    public void OpponentDropCard(PlayerMove playerMove)
    {
        var view = opponentCard.FirstOrDefault(card => card.card.id == playerMove.id && !card.Node.IsDestroyed);
        if (view is null)
        {
            App.Log.Warning("Card doesn't exist card Id : " + playerMove.id);
            return;
        }
        opponentCard.Remove(view);
        opponentSideView.BotDropCard(0, view.Node, 0);
        opponentSideView.ShowScoreBox(PlayerValue(view, playerMove.abilityType), playerMove.abilityType);
    }

    /// <summary>The card's shown value for the ability; -1 for None.</summary>
    public static int PlayerValue(CardView cardView, AbilityType obj) =>
        obj == AbilityType.None ? -1 : cardView.card.ValueOf(obj);

    /// <summary>Deals both whole hands again.</summary>
    public async Task<bool> Respawn()
    {
        var data = Foundation.Data.DataHolder.Instance.GameData;
        playerCard = await viewPlayerSide.SpawnCards(data.GetCurrentPlayerCard());
        opponentCard = [.. await opponentSideView.SpawnCards(data.GetOpponentInfoData()?.opponentCards ?? [])];
        viewPlayerSide.InitCardClick();
        return true;
    }
}
