using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Online.MultiPlayer.Model;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    /// <summary>The card the player chose in this turn, by a tap or the time-out; the ability buttons wait for one.</summary>
    private CardView? chosenThisTurn;

    /// <summary>This turn's one play has been taken.</summary>
    private bool playTaken;

    /// <summary>The opponent's cards played in this round.</summary>
    private readonly HashSet<int> opponentPlayed = [];

    /// <summary>The player may play now: it is the player's turn, its play not yet taken, and the match goes on.</summary>
    public bool PlayerMayPlay => isTurn && dealt && !displaying && !playTaken && !IMoved && !finishing && Unclaimed;

    /// <summary>Gives the turn to the side of that profile id and prepares the screen for it.</summary>
    public void ChangeTrun(int turn)
    {
        if (finishing)
            return;
        WhoTurn = turn;
        chosenThisTurn = null;
        playTaken = false;
        // An away countdown goes on across turns; only a return ends it.
        if (!AwayCountdown)
            StartTimer(TurnSeconds, Countdown.Turn);
        isTurn = turn == ClientID;
        if (isTurn)
            PlayerTurn();
        else
            OpponentTurn();
        CheckAbility(CurrentAbilityType, WhoTurn == ClientID);
    }

    public void PlayerTurn() => turnDisplay!.PlayerTurn();

    public void OpponentTurn() => turnDisplay!.OpponentTurn();

    /// <summary>
    /// A round with its ability raises that button alone, and none may be pressed. A round without one raises the
    /// abilities still available, pressable on the player's turn, and greys the spent ones.
    /// </summary>
    public void CheckAbility(AbilityType abilityType, bool isTurn) => turnDisplay!.CheckAbility(abilityType, isTurn, cardAbility);

    public void PlayerViewOnCardSelected(CardView obj)
    {
        if (!isTurn || playTaken || finishing)
            return;
        chosenThisTurn = obj;
        CheckShoot(CurrentAbilityType);
    }

    public void CheckShoot(AbilityType abilityType) => turnDisplay!.CheckShoot(abilityType, isTurn);

    public void PlayerViewOnAbilitySelected(AbilityType obj) => SelectAbility(obj);

    public void OnGoClick(AbilityType abilityType) => SelectAbility(abilityType);

    /// <summary>
    /// Plays the card chosen in this turn under the ability: shown, sent, then applied. A press without a card chosen
    /// in this turn, a second play, one out of turn or after the match's end, and an ability the round does not allow
    /// are ignored.
    /// </summary>
    public void SelectAbility(AbilityType obj)
    {
        if (!Enum.IsDefined(obj))
            throw new ArgumentOutOfRangeException(nameof(obj), obj, "Not an ability.");
        if (!isTurn || playTaken || IMoved || finishing || decided is not null || !Unclaimed || chosenThisTurn is not { } card)
            return;
        var allowed = CurrentAbilityType == AbilityType.None
            ? obj == AbilityType.None || cardAbility.GetValueOrDefault(obj)
            : obj == CurrentAbilityType;
        if (!allowed)
            return;
        playTaken = true;
        var score = obj == AbilityType.None ? -1 : card.card.ValueOf(obj);
        IMoved = true;
        CurrentAbilityType = obj;
        var view = playerView!;
        view.Ability_DisableAllAbilities(false);
        view.DeSelectableAllCards();
        view.CloseShoot();
        view.ShowScoreBox(score, obj);
        // The played card stands in the show-case now; the hand display takes it away for good.
        card.Node.SetActive(false);
        SendPlayerMove(new PlayerMove(card.card.id, obj)).Forget();
    }

    /// <summary>
    /// Sends the move, then applies it here whether or not the send went through: a failed one goes again. One that the
    /// hub took after a claim to the match counts for nothing.
    /// </summary>
    public async Task SendPlayerMove(PlayerMove playerMove)
    {
        await Send(Data.MovePhase, HubJson.Write(playerMove));
        if (!finishing && Unclaimed)
            ReceivePlayerMove(ClientID, playerMove);
    }

    /// <summary>The opponent's move: checked, shown, then applied; one that cannot count is logged and dropped.</summary>
    public void OpponentDropsCard(string data)
    {
        var move = HubJson.Read<PlayerMove>(data);
        var state = new OpponentState(WhoTurn == OpponentID && !OpponentMoved,
            opponentCard.Select(view => view.card.id).ToHashSet(), opponentPlayed, CurrentAbilityType,
            ability => cardAbility.GetValueOrDefault(ability));
        if (OnlineRules.Refusal(move, state) is { } reason)
        {
            App.Log.Warning($"The opponent's move of card {move.id} under {move.abilityType} is dropped: {reason}.");
            return;
        }

        opponentPlayed.Add(move.id);
        OpponentDropCard(move);
        ReceivePlayerMove(OpponentID, move);
    }

    public void OpponentDropCard(PlayerMove playerMove)
    {
        CurrentAbilityType = playerMove.abilityType;
        if (opponentCard.FirstOrDefault(view => view.card.id == playerMove.id) is not { } card)
        {
            App.Log.Warning("Card doesn't exist card Id : " + playerMove.id);
            return;
        }

        opponentView!.BotDropCard(0, card.Node, 0);
        opponentView.ShowScoreBox(PlayerValue(card, playerMove.abilityType), playerMove.abilityType);
    }

    /// <summary>Records a move; the second of a hand decides it, the first passes the turn.</summary>
    public void ReceivePlayerMove(int playerId, PlayerMove playerMove)
    {
        HandlePlayerMove(playerId, playerMove);
        if (OpponentMoved && IMoved)
        {
            HandOver().Forget();
            return;
        }

        WhoTurn = WhoTurn == ClientID ? OpponentID : ClientID;
        ChangeTrun(WhoTurn);
    }

    public void HandlePlayerMove(int playerId, PlayerMove playerMove)
    {
        var score = CalculatePlayerScore(playerMove, playerId == ClientID);
        if (playerId == ClientID)
        {
            (playerMove1, player1Score, IMoved) = (playerMove, score, true);
            App.Log.Info($"PlayerOne score: {score}");
        }
        else if (playerId == OpponentID)
        {
            (playerMove2, player2Score, OpponentMoved) = (playerMove, score, true);
            App.Log.Info($"PlayerTwo score: {score}");
        }
    }

    /// <summary>
    /// The move's catalogue value. A card the catalogue lacks (bought since it was loaded) scores by the hand's own
    /// record of it, which both phones hold alike, so the two still agree.
    /// </summary>
    public int CalculatePlayerScore(PlayerMove playerMove, bool own)
    {
        if (cardModel.TryGetValue(playerMove.id, out var card))
            return GetPlayerValue(card, playerMove.abilityType);
        App.Log.Warning($"Card {playerMove.id} is not in the catalogue; its hand's values score it.");
        var hand = own
            ? DataHolder.Instance.GameData.GetCurrentPlayerCard()
            : DataHolder.Instance.GameData.GetOpponentInfoData()?.opponentCards ?? [];
        return hand.FirstOrDefault(candidate => candidate.id == playerMove.id) is { } held && playerMove.abilityType != AbilityType.None
            ? held.ValueOf(playerMove.abilityType)
            : 0;
    }

    public static int GetPlayerValue(Api.Card.Model.CardModel cardModel, AbilityType abilityType) =>
        OnlineRules.Score(cardModel, abilityType);

    /// <summary>The value shown for the card: -1 under no ability.</summary>
    public static int PlayerValue(CardView cardView, AbilityType obj) => MultiPlayer.View.MultiPlayer.PlayerValue(cardView, obj);
}
