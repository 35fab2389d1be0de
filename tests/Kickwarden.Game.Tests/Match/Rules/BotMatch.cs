using System.Net.Http.Json;
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Storage;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Scenes.Tutorial;
using Kickwarden.Game.Tests.Fixtures;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Game.Tests.Match.Rules;

/// <summary>A player in a match against the bot, started as the game starts, with a log of every card played.</summary>
internal sealed class BotMatch : IDisposable
{
    /// <summary>A whole match takes a few minutes of play; no single wait is longer than this.</summary>
    public const double LongestWait = 120;

    private readonly Uri server;
    private readonly string scene;

    private BotMatch(Uri server, HeadlessPlayer player, string scene = GameScene.Name)
    {
        this.server = server;
        this.scene = scene;
        Player = player;
    }

    public HeadlessPlayer Player { get; }

    public PlayLog Log { get; } = new();

    public GameManager Manager => Get<GameManager>();

    public GameCanvas Screen => Get<GameCanvas>();

    public BotBehavior Bot => Get<BotBehavior>();

    public ArenaModel Arena => Get<SaveLoadSystem>().Data!.GetSelectedArena()!;

    /// <summary>Whether the user may play now: the user's turn, open, and the hand tappable.</summary>
    public bool IsUsersTurn =>
        Manager is { currentTurn: Turn.playerOne, IsTimeCount: true, playerTurnDone: false } && Tiles.Any(tile => tile.btnSelect.Interactable);

    public IReadOnlyList<CardItem> Tiles =>
        [.. Screen.playerDeck.Children.Select(node => node.GetComponent<CardItem>()).OfType<CardItem>()];

    public bool IsOver => Manager.Outcome is not null && Screen.resultPanel.Node.ActiveInHierarchy;

    /// <summary>Starts the game straight into the match, which supplies its own hand, arena and bot.</summary>
    public static async Task<BotMatch> Start(Uri server, int seed)
    {
        var match = new BotMatch(server, GamePlayers.Launch(server, seed, startScene: GameScene.Name));
        await match.UntilInMatch();
        return match;
    }

    /// <summary>Starts the game straight into the training match: the bot match with the training flag on and no clock.</summary>
    public static async Task<BotMatch> StartTraining(Uri server, int seed)
    {
        var match = new BotMatch(server, GamePlayers.Launch(server, seed, startScene: TrainingScene.Name), TrainingScene.Name);
        await match.UntilInMatch();
        return match;
    }

    /// <summary>Starts the game to its menu, makes the menus' choices for the match, then opens it.</summary>
    public static async Task<BotMatch> Start(Uri server, int seed, Action<GameData, Preferences> choose, Action<App>? beforeOpening = null)
    {
        var match = new BotMatch(server, GamePlayers.Launch(server, seed));
        var app = match.Player.App;
        await match.Player.WaitUntil(() => app.Scenes.Active.Name == "MenuScene", LongestWait);
        using (app.Enter())
        {
            choose(DataHolder.Instance.GameData, app.Preferences);
            beforeOpening?.Invoke(app);
        }

        match.Player.Load(GameScene.Name);
        await match.UntilInMatch();
        return match;
    }

    /// <summary>Takes over a player that another road brought into the match, once the match stands; disposing it disposes the player.</summary>
    public static async Task<BotMatch> Entered(Uri server, HeadlessPlayer player)
    {
        var match = new BotMatch(server, player);
        await match.UntilInMatch();
        return match;
    }

    /// <summary>Plays the hand in the arena, free when the arena costs nothing to enter, as the arena list decides.</summary>
    public static void Choose(GameData data, Preferences preferences, IEnumerable<Card> hand, ArenaModel arena)
    {
        data.RemoveCurrentPlayerCard();
        data.SetCurrentPlayerCard(hand);
        data.SetSelectedArena(arena);
        preferences.SetInt(GameManager.FreeGameKey, arena.tblKickwardePlanet_JoinCostCoin == 0 ? 1 : 0);
    }

    /// <summary>Every card of the catalogue, owned or not.</summary>
    public static List<Card> Catalogue(GameData data) =>
        [.. data.GetCardDatas().Concat(data.GetNotPurchaseCards().Values.Select(GameData.CardModelToCard))];

    private Task UntilInMatch() => Player.WaitUntil(() => Player.App.Scenes.Active.Name == scene
                                                          && Player.App.Singletons.Get<GameManager>() is not null, LongestWait);

    /// <summary>Plays on, noting every card played, until the condition holds.</summary>
    public Task Until(Func<bool> condition, double seconds = LongestWait) =>
        Player.WaitUntil(() =>
        {
            Look();
            return condition();
        }, seconds);

    /// <summary>Plays on for a stretch, noting every card played.</summary>
    public Task For(double seconds)
    {
        var end = Player.Elapsed + seconds;
        return Until(() => Player.Elapsed >= end - 1e-9, seconds + 1);
    }

    /// <summary>Plays every turn of the user by the policy until the result popup is open.</summary>
    public Task PlayToEnd(UserPolicy policy) => PlayToEnd(policy.PlayTurn);

    /// <summary>Plays every turn of the user with the given play until the result popup is open.</summary>
    public async Task PlayToEnd(Func<BotMatch, Task> playTurn)
    {
        while (!IsOver)
        {
            await Until(() => IsUsersTurn || IsOver);
            if (!IsOver)
                await playTurn(this);
        }
    }

    public async Task Tap(Node node)
    {
        await Player.Tap(node);
        Look();
    }

    public Button AbilityButton(AbilityType ability) => ability switch
    {
        AbilityType.Attack => Screen.attackButton,
        AbilityType.Defence => Screen.defenceButton,
        AbilityType.Skill => Screen.skillButton,
        _ => Screen.overallButton,
    };

    public Node GoButton => Screen.btnGoAnim.btnGo.Node;

    /// <summary>The profile as the server holds it now.</summary>
    public async Task<ProfileModel> ServerProfile()
    {
        using var http = new HttpClient { BaseAddress = server };
        http.DefaultRequestHeaders.Add("token", Player.App.Secrets.Get("token"));
        return (await http.GetFromJsonAsync<ProfileModel>("Profile/Info"))!;
    }

    public void Dispose() => Player.Dispose();

    private void Look()
    {
        if (Player.App.Singletons.Get<GameCanvas>() is { } screen && Player.App.Singletons.Get<BotBehavior>() is { } bot)
            Log.Look(screen.playerCardInHand, bot.botCardInHand, screen.abilityPlay);
    }

    private T Get<T>() where T : class =>
        Player.App.Singletons.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");
}
