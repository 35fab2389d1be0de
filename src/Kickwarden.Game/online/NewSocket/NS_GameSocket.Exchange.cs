using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    public const string LogMarker = "DeraV3AzLog ";

    /// <summary>The pause between the exchange and the deal.</summary>
    public const int BeforeDealMs = 2000;

    /// <summary>The opponent's hand gets this long after the match scene stands, before the opponent counts as away.</summary>
    public const float HandWaitSeconds = 30;

    private bool opponentKnown;
    private bool handReceived;

    /// <summary>The first deal has been made and the first turn given.</summary>
    private bool dealt;

    /// <summary>Sends the player's match hand to the room, without its pictures; a failed send goes again after the rejoin.</summary>
    public async Task SendMyCards()
    {
        var hand = DataHolder.Instance.GameData.GetCurrentPlayerCard();
        foreach (var card in hand)
            card.cardImageByte = null;
        var text = HubJson.Write(hand);
        await Send(Data.HandPhase, text);
        App.Log.Info("SendMyCards " + text);
    }

    /// <summary>The opponent's hand: both halves are set up and dealt, and the first turn is given.</summary>
    private async Task SetOpponentCards(string data)
    {
        maxHand = MatchRules.HandsPerRound;
        maxRound = MatchRules.RoundsPerMatch;
        cardAbility = OnlineRules.FreshAbilities();
        CurrentAbilityType = AbilityType.None;
        var cards = HubJson.Read<List<RemoteCard>>(data);
        var store = DataHolder.Instance.GameData;
        var known = store.GetOpponentInfoData();
        var opponent = new OpponentData
        {
            opponentID = known?.opponentID,
            opponentAvatar = known?.opponentAvatar,
            opponentName = known?.opponentName,
            opponentLevel = known?.opponentLevel ?? 0,
            opponentCards = [.. cards.Select(card => new Card(card.id, null, card.imageUrl, card.attackValue,
                card.defenceValue, card.skillValue, card.overallValue, card.KickwardeGameCardStartKit))],
        };
        handReceived = true;
        if (timerMode == Countdown.HandWait)
            StopTimer();
        profileModel = store.GetPlayerProfileData();
        var player = playerView!;
        player.OnAbilitySelected += PlayerViewOnAbilitySelected;
        player.OnCardSelected += PlayerViewOnCardSelected;
        player.OnGoClick += OnGoClick;
        store.SetOpponentData(opponent);
        player.Init();
        player.InitOnAbility();
        opponentView!.UpdateData(opponent.opponentAvatar, opponent.opponentName ?? "", opponent.opponentLevel);
        Engine.Rendering.Sprite? avatar = null;
        try
        {
            if (profileModel is not null)
                avatar = await profileModel.GetAvatarImages();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning("The player's avatar cannot be shown: " + error.Message);
        }

        player.UpdateData(avatar, profileModel?.tblProfile_ProfileName ?? "", profileModel?.tblProfile_Level ?? 0);
        opponent.opponentIsBot = false;
        await Delay(BeforeDealMs);
        App.Log.Info(LogMarker + Node.Name + " 217 ");
        // The catalogue comes before the first turn, so that the first move can be scored.
        cardModel = [];
        foreach (var (id, card) in store.GetNotPurchaseCards().Concat(store.GetPurchaseCards()))
            cardModel[id] = card;
        await Respawn();
        if (finishing)
            return;
        dealt = true;
        ChangeTrun(WhoTurn);
    }

    /// <summary>Deals both full hands again; every round starts from them.</summary>
    public async Task<bool> Respawn()
    {
        var hand = DataHolder.Instance.GameData.GetCurrentPlayerCard();
        App.Log.Info(LogMarker + Node.Name + " 569 " + hand.Count);
        foreach (var card in hand)
            App.Log.Info(LogMarker + Node.Name + " 573 " + card.id);
        opponentPlayed.Clear();
        playerCard = await playerView!.SpawnCards(hand);
        opponentCard = await opponentView!.SpawnCards(DataHolder.Instance.GameData.GetOpponentInfoData()?.opponentCards ?? []);
        playerView.InitCardClick();
        return true;
    }
}
