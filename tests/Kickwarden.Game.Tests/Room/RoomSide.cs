using System.Collections.Concurrent;
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Online.Room.Socket;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

/// <summary>
/// One phone on the room path, driven by hand: it searches from the menu with a chosen hand, sends its initial message
/// when its client comes, and records every decision of the referee in arrival order.
/// </summary>
internal sealed class RoomSide : IDisposable
{
    public const double Patience = 120;

    private RoomSide(HeadlessPlayer player) => Player = player;

    public HeadlessPlayer Player { get; }
    public ConcurrentQueue<object> Heard { get; } = new();
    public ConcurrentQueue<LogEntry> Lines { get; } = new();
    public List<int> Hand { get; private set; } = [];
    public SocketHandler? Handler { get; private set; }
    public IClient? Client => Handler?.client;
    public Kickwarden.Game.Online.Room.Referee.Server? Referee => Handler?.findMatch?.Server;

    public static async Task<RoomSide> AtMenu(Uri server, int seed)
    {
        var side = new RoomSide(await Searches.AtMenu(server, seed));
        side.Player.App.Log.Written += side.Lines.Enqueue;
        return side;
    }

    /// <summary>The catalogue's card ids in order, for giving the two sides different hands.</summary>
    public List<int> CatalogueIds()
    {
        using var scope = Player.App.Enter();
        var data = DataHolder.Instance.GameData;
        return [.. data.GetNotPurchaseCards().Keys.Concat(data.GetPurchaseCards().Keys).Order()];
    }

    /// <summary>Starts the search with this hand; the initial message goes out as soon as the client comes, unless told not to.</summary>
    public void Search(List<int> hand, bool sendHand = true)
    {
        Hand = hand;
        using var scope = Player.App.Enter();
        var data = DataHolder.Instance.GameData;
        data.SetSelectedArena(data.GetArenaData()[0]);
        var handler = new SocketHandler();
        Player.App.Scenes.Active.Add(new Node("RoomSearch").With(handler));
        Handler = handler;
        handler.Init();
        handler.findMatch!.OnClientConnect += client =>
        {
            client.OnMatchStart += Heard.Enqueue;
            client.OnPlayerMoveResult += Heard.Enqueue;
            client.OnHandResult += Heard.Enqueue;
            client.OnRoundResult += Heard.Enqueue;
            client.OnGameResult += Heard.Enqueue;
            client.Listen();
            if (sendHand)
                SendHand();
        };
    }

    public void SendHand()
    {
        using var scope = Player.App.Enter();
        Client!.SendPlayerInitializationData(Initialization());
    }

    /// <summary>This phone's initial message: its hand and a room copy of its profile.</summary>
    public PlayerInitializationData Initialization()
    {
        using var scope = Player.App.Enter();
        var profile = DataHolder.Instance.GameData.GetPlayerProfileData()!;
        return new PlayerInitializationData([.. Hand], RoomProfile.Copy(profile));
    }

    /// <summary>Player 1's phone speaks for the referee itself, once its own is detached, so a test decides the match.</summary>
    public void SendAsReferee<T>(State state, T body)
    {
        using var scope = Player.App.Enter();
        ((FindMatch)Handler!.findMatch!).socket!.Send(new SendMessage<T>(Game.Online.Room.Client.RefereeId, state.ToString(), body));
    }

    public void Move(int card, AbilityType ability)
    {
        using var scope = Player.App.Enter();
        Client!.SendPlayerMove(new PlayerMove(card, ability));
    }

    /// <summary>Player 1's phone: the referee's move count, and whose turn it expects.</summary>
    public (int Moves, int Turn) RefereeState()
    {
        using var scope = Player.App.Enter();
        return (Referee!.AcceptedMoves, Referee.matchStateData!.whoTurn);
    }

    /// <summary>The side whose turn it is lays the card of its hand at that place; gives the turn after it.</summary>
    public static async Task<int> Play(RoomSide one, RoomSide two, int place, AbilityType ability)
    {
        var (moves, turn) = one.RefereeState();
        (turn == 1 ? one : two).Move((turn == 1 ? one : two).Hand[place], ability);
        await HeadlessPlayer.WaitUntilAll(() => one.All<PlayerMoveResult>().Count > moves && two.All<PlayerMoveResult>().Count > moves,
            Patience, one.Player, two.Player);
        return one.RefereeState().Turn;
    }

    /// <summary>Lets messages in flight arrive, stepping both phones for a short real while; their clocks may stand.</summary>
    public static async Task Settle(RoomSide one, RoomSide two)
    {
        for (var i = 0; i < 30; i++)
        {
            one.Player.Step();
            two.Player.Step();
            await Task.Delay(10);
        }
    }

    public List<T> All<T>() => [.. Heard.OfType<T>()];

    /// <summary>Waits in real time, for what happens apart from the apps' clocks: the sockets' own threads.</summary>
    public static async Task Eventually(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (!condition())
            await Task.Delay(10, patience.Token);
    }

    /// <summary>Gives every card of the hands the same value under each ability, in this phone's referee.</summary>
    public void SetValues(IEnumerable<int> cards, int value)
    {
        using var scope = Player.App.Enter();
        foreach (var id in cards)
            Referee!.cardModel[id] = new CardModel
            {
                tblKickwardeGameCard_ID = id,
                tblKickwardeGameCard_Attak = value,
                tblKickwardeGameCard_Defence = value,
                tblKickwardeGameCard_Speed = value,
                tblKickwardeGameCard_Overall = value,
            };
    }

    public void Dispose()
    {
        using (Player.App.Enter())
            Handler?.CloseSocket();
        Player.Dispose();
    }

    /// <summary>Two phones in one room, the first of them player 1, both hands in and the match started.</summary>
    public static async Task<(RoomSide One, RoomSide Two)> Pair(Uri server, int seed, bool start = true)
    {
        var one = await AtMenu(server, seed);
        var two = await AtMenu(server, seed + 1);
        var ids = one.CatalogueIds();
        one.Search(ids[..3]);
        await HeadlessPlayer.WaitUntilAll(() => one.Client is not null, Patience, one.Player, two.Player);
        two.Search(ids[3..6], sendHand: start);
        await HeadlessPlayer.WaitUntilAll(() => two.Client is not null, Patience, one.Player, two.Player);
        if (start)
            await HeadlessPlayer.WaitUntilAll(() => !one.Heard.IsEmpty && !two.Heard.IsEmpty, Patience, one.Player, two.Player);
        return (one, two);
    }
}
