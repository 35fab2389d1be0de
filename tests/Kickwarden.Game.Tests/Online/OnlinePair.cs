using System.Net.Http.Json;
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// Two players of the whole game, each on its own line to the real hub, searching the same arena until they meet in
/// an online match. Their frames are paced to real time, as two phones' are, so that the network's delays keep their
/// proportion to the match's clocks.
/// </summary>
internal sealed class OnlinePair : IAsyncDisposable
{
    /// <summary>Frames played between two paced moments of real time, which last a millisecond at least.</summary>
    private const int FramesPerPace = 4;

    private readonly Uri server;

    private OnlinePair(Uri server, Side first, Side second)
    {
        this.server = server;
        (First, Second) = (first, second);
    }

    public Side First { get; }
    public Side Second { get; }
    public IEnumerable<Side> Both => [First, Second];

    /// <summary>
    /// Both search until they meet and both hands are dealt with their pictures; <paramref name="eachFrame"/> runs
    /// after every frame. A card's picture is named on the host its owner asked, so a player fetches the opponent's
    /// over the opponent's line: a fault thrown in on that line must find none of them still on their way.
    /// </summary>
    public static async Task<OnlinePair> Meet(Uri server, int seed, Action<OnlinePair>? eachFrame = null)
    {
        var lines = (new FaultyLine(server), new FaultyLine(server));
        var first = new Side(await Searches.AtMenu(lines.Item1.Address, seed * 2 + 1), lines.Item1);
        var second = new Side(await Searches.AtMenu(lines.Item2.Address, seed * 2 + 2), lines.Item2);
        var pair = new OnlinePair(server, first, second);
        foreach (var side in pair.Both)
        {
            side.Before = await pair.ServerProfile(side);
            side.Search();
        }

        await pair.Play(() => pair.Both.All(side => side.Dealt), 240, eachFrame is null ? null : () => eachFrame(pair));
        return pair;
    }

    /// <summary>Plays both, each frame after at least a paced moment of real time, until the condition holds.</summary>
    public async Task Play(Func<bool> condition, double virtualSeconds, Action? eachFrame = null)
    {
        var start = First.Player.Elapsed;
        var time = First.Player.RealTime;
        var stillSince = time.GetUtcNow();
        var ended = WorkEnded();
        while (!condition())
        {
            if (Both.Where(side => side.Running).Min(side => side.Player.Elapsed) - start > virtualSeconds)
                throw new TimeoutException($"Nothing happened within {virtualSeconds} s of play.");
            var waiting = false;
            for (var frame = 0; frame < FramesPerPace && !condition(); frame++)
            {
                foreach (var side in Both.Where(side => side.Running))
                {
                    waiting |= side.Player.App.ExternalWork > 0;
                    side.Player.Step();
                }

                eachFrame?.Invoke();
            }

            // As for one player, only an unbroken stretch of standing still on the same outside work counts.
            if (!waiting || WorkEnded() != ended)
            {
                stillSince = time.GetUtcNow();
                ended = WorkEnded();
            }
            else if (time.GetUtcNow() - stillSince > First.Player.RealTimeLimit)
            {
                throw new TimeoutException("The pair waited too long on outside work.");
            }

            await Task.Delay(1);
        }

        long WorkEnded() => HeadlessPlayer.WorkEnded(Both.Select(side => side.Player));
    }

    /// <summary>The profile as the server holds it, read past the faulty lines.</summary>
    public async Task<ProfileModel> ServerProfile(Side side)
    {
        using var http = new HttpClient { BaseAddress = server };
        http.DefaultRequestHeaders.Add("token", side.Player.App.Secrets.Get("token"));
        return (await http.GetFromJsonAsync<ProfileModel>("Profile/Info"))!;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var side in Both)
        {
            await side.Line.DisposeAsync();
            side.Player.Dispose();
        }
    }

    /// <summary>One player, its line and its session.</summary>
    internal sealed class Side(HeadlessPlayer player, FaultyLine line)
    {
        public HeadlessPlayer Player { get; } = player;
        public FaultyLine Line { get; } = line;
        public NS_GameSocket? Session { get; private set; }
        public ProfileModel? Before { get; set; }

        /// <summary>False once the player has vanished: its frames are no longer played.</summary>
        public bool Running { get; set; } = true;

        public bool InMatch => Scene == "MultiPlayerScene";

        public string Scene => Player.App.Scenes.Active.Name;

        public bool AtMenu => Scene == "MenuScene";

        /// <summary>Both hands are on the screen, every card with its picture.</summary>
        public bool Dealt => InMatch && Session is { playerCard.Count: > 0, opponentCard.Count: > 0 } session
            && session.playerCard.Concat(session.opponentCard).All(view => view.card.cardImage is not null);

        /// <summary>The match is over for this player: it has a result, or it is back at the menu.</summary>
        public bool Done => Session?.Outcome is not null || AtMenu;

        /// <summary>A hand of three and the first arena, as the menu's Play leaves them, then the search.</summary>
        public void Search()
        {
            using var scope = Player.App.Enter();
            var data = DataHolder.Instance.GameData;
            // Each player holds three cards of the catalogue of its own, so that the two hands differ.
            var catalogue = data.GetNotPurchaseCards().Values.Select(GameData.CardModelToCard).ToList();
            var random = new Random(Player.App.Options.Seed);
            data.SetCurrentPlayerCard(catalogue.OrderBy(_ => random.Next()).Take(3).ToList());
            data.SetSelectedArena(data.GetArenaData()[0]);
            Player.App.Scenes.Load(DataAndSettings.Instance.MatchMakingSceneName);
            Session = NS_GameSocket.instance;
        }

        public void Do(Action<NS_GameSocket> act)
        {
            using var scope = Player.App.Enter();
            if (Session is { } session)
                act(session);
        }

        public int ProfileId
        {
            get
            {
                using var scope = Player.App.Enter();
                return DataHolder.Instance.PlayerResources!.tblProfile_ID;
            }
        }
    }
}
