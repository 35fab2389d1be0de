using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

/// <summary>An online match that sends the player's hand as the real one will, and notes what the hub client hands it.</summary>
internal sealed class RecordingMatch : IOnlineMatch
{
    public List<(int Sender, int Phase, string Body)> Applied { get; } = [];
    public List<string> Events { get; } = [];
    public List<Sender>? Members { get; private set; }
    public Sender? Opponent { get; private set; }
    public string? SentHand { get; private set; }

    public bool GameFinished => false;

    public void SetLeader(List<Sender> list) => Members = list;

    public void SetOtherPlayerData(Sender sen, List<Card>? crds, Sprite? avatar) => Opponent = sen;

    /// <summary>The hand travels without pictures, which the other phone fetches from their addresses.</summary>
    public Task SendMyCards()
    {
        SentHand = HubJson.Write(DataHolder.Instance.GameData.GetCurrentPlayerCard().Select(card => new Card(card.id,
            cardImage: null, card.imageUrl, card.attackValue, card.defenceValue, card.skillValue, card.overallValue,
            card.KickwardeGameCardStartKit)));
        return matchmaking.Instance!._SendMsg(Data.HandPhase, SentHand);
    }

    public void StateDes(int profileId, int phase, string data) => Applied.Add((profileId, phase, data));

    public void PlayerConnected() => Events.Add(nameof(PlayerConnected));

    public void PlayerDisconnected() => Events.Add(nameof(PlayerDisconnected));

    public void OpponentConnected() => Events.Add(nameof(OpponentConnected));

    public void OpponentDisconnected() => Events.Add(nameof(OpponentDisconnected));
}
