/*
 * Drives MatchMakingModel in a headless player and checks which opponent it settles on. Start
 * picks an arena and cards, sets the VPN hook and returns the model with its search still running;
 * the tests then step the player until matchmakingDone is set or the task completes. Handler reads
 * the app's SocketHandler, whose presence tells whether a room search is under way. The last test
 * skips the search and hands the model a scripted client instead.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Match;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.Room;
using Kickwarden.Game.Online.Room.MatchMaking;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class RoomMatchMakingTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    [Fact]
    public async Task With_a_VPN_reported_the_opponent_is_the_bot_and_no_room_search_starts()
    {
        using var player = await Searches.AtMenu(server.Address, seed: 111);
        var (model, search) = Start(player, vpn: true);

        await player.WaitUntil(() => search.IsCompleted, 30);

        var opponent = await search;
        Assert.True(opponent.opponentIsBot);
        Assert.Equal(1, opponent.opponentLevel);
        Assert.True(model.matchmakingDone);
        // The bot could also come from a room search that gave up, so the missing handler is what
        // shows that no socket search stands behind this one.
        Assert.Null(Handler(player));
    }

    [Fact]
    public async Task The_first_match_after_the_tutorial_fills_the_bot_at_once_and_still_searches_ten_seconds_later()
    {
        using var player = await Searches.AtMenu(server.Address, seed: 121);
        // The flag has to be stored before Start, because Start already launches the search.
        using (player.App.Enter())
            player.App.Preferences.SetInt(SplashCanvas.FirstMatchAfterTutorialKey, 1);
        var (model, search) = Start(player, vpn: false);

        // The model is done long before its task is: the bot is filled in while no handler exists
        // yet, and the room search comes only after TutorialBotSeconds more.
        await player.WaitUntil(() => model.matchmakingDone, 5);
        Assert.True(model.opponentInfo.opponentIsBot);
        Assert.Null(Handler(player));
        await player.Run(MatchMakingModel.TutorialBotSeconds);
        await player.WaitUntil(() => Handler(player)?.findMatch is not null, 5);

        await player.WaitUntil(() => search.IsCompleted, 5);
        // The room search has begun by now, yet the task still yields the bot chosen earlier.
        Assert.True((await search).opponentIsBot);
        // A socket search is open at this point, so it is closed inside the app's scope before the
        // player is disposed.
        using var scope = player.App.Enter();
        Handler(player)!.CloseSocket();
    }

    [Fact]
    public async Task The_matchmaking_tutorial_the_search_asks_for_runs_the_tips_of_the_first_match()
    {
        using var player = await Searches.AtMenu(server.Address, seed: 131);
        Node first, second;
        using (player.App.Enter())
        {
            // The start-up's persistent tips, as the room path's matchmaking screen finds them.
            var tips = MM_Tutorial.Instance ?? throw new InvalidOperationException("No matchmaking tips.");
            (first, second) = (tips.Steps[0], tips.Steps[1]);
            // Both tips must start hidden, or the waits below would pass without the hook having
            // done anything.
            Assert.False(first.ActiveSelf || second.ActiveSelf);
            // Not awaited here: the tips advance only as the player is stepped, which the waits
            // below do.
            RoomPathHooks.Of(player.App).RunMatchmakingTutorial!().Forget();
        }

        await player.WaitUntil(() => first.ActiveSelf, 5);
        await player.WaitUntil(() => second.ActiveSelf && !first.ActiveSelf, 10);
        player.Screenshot("room-matchmaking-tip");
    }

    [Fact]
    public async Task A_match_start_that_answers_the_hand_at_once_still_brings_the_opponent()
    {
        using var player = await Searches.AtMenu(server.Address, seed: 141);
        var (model, client) = player.Read(() =>
        {
            var data = DataHolder.Instance.GameData;
            data.SetCurrentPlayerCard(data.GetCardDatas());
            // The opponent is a copy of the player's own profile with another id and name, so the
            // final check can tell the two apart.
            var opponent = RoomProfile.Copy(data.GetPlayerProfileData()!);
            opponent.tblProfile_ID += 1;
            opponent.tblProfile_ProfileName = "حریف تند";
            var found = new MatchMakingModel();
            found.FetchPlayerData();
            return (found, new AnsweringClient(new PlayerInitializationData([.. data.GetCurrentPlayerCardIDs()], opponent)));
        });

        // The client goes straight to the model, with no search behind it; the start then arrives
        // while the model is still inside its call to send the hand.
        using (player.App.Enter())
            model.OnClientConnect(client);
        await player.WaitUntil(() => model.matchmakingDone, 10);

        Assert.Equal(("حریف تند", false), (model.opponentInfo.opponentName, model.opponentInfo.opponentIsBot));
    }

    /// <summary>A room whose referee starts the match in the very call that sends the hand, as a fast one may.</summary>
    private sealed class AnsweringClient(PlayerInitializationData opponent) : IClient
    {
        public event Action<MatchStart>? OnMatchStart;

        /// <summary>
        /// Set before the event is raised, so a model that reads the property and one that listens
        /// to the event both find the start.
        /// </summary>
        public MatchStart? MatchStart { get; set; }

        public int playerId { get; set; } = 2;

        public void SendPlayerInitializationData(PlayerInitializationData init)
        {
            // The array runs in player order: this client is player 2, so the opponent goes first
            // and the sender's own data second.
            MatchStart = new MatchStart(new MatchStateData(AbilityType.None, 1), [opponent, init]);
            OnMatchStart?.Invoke(MatchStart);
        }

        public void SendPlayerMove(PlayerMove playerMove) { }

        /// <summary>
        /// The interface asks for these events, but nothing here raises them, so the empty
        /// accessors drop the subscribers.
        /// </summary>
        public event Action<PlayerMoveResult>? OnPlayerMoveResult { add { } remove { } }
        public event Action<HandResult>? OnHandResult { add { } remove { } }
        public event Action<RoundResult>? OnRoundResult { add { } remove { } }
        public event Action<GameResult>? OnGameResult { add { } remove { } }

        public void Listen() { }
    }

    /// <summary>
    /// Arena, cards and the VPN answer are all set before FetchOpponentData, which runs at once up
    /// to its first wait. The returned task is unfinished unless the search ended in that call, and
    /// the caller has to step the player to move it on.
    /// </summary>
    private static (MatchMakingModel Model, Task<OpponentData> Search) Start(HeadlessPlayer player, bool vpn)
    {
        using var scope = player.App.Enter();
        var data = DataHolder.Instance.GameData;
        data.SetSelectedArena(data.GetArenaData()[0]);
        data.SetCurrentPlayerCard(data.GetCardDatas());
        RoomPathHooks.Of(player.App).VpnDetected = () => vpn;
        var model = new MatchMakingModel();
        model.FetchPlayerData();
        return (model, model.FetchOpponentData());
    }

    /// <summary>
    /// Instance is looked up inside the player's scope, so the answer belongs to this app; null
    /// means that it has no handler.
    /// </summary>
    private static SocketHandler? Handler(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        return SocketHandler.Instance;
    }
}
