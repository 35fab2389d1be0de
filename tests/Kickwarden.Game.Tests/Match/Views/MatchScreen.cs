using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Tests.Fixtures;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Game.Tests.Match.Views;

/// <summary>The bot-match scene as a player sees it, started the way the game starts, with the pieces a test taps.</summary>
internal sealed class MatchScreen : IDisposable
{
    /// <summary>No wait of a match is longer than a turn's clock and the settling after it.</summary>
    public const double LongestWait = 60;

    private MatchScreen(HeadlessPlayer player) => Player = player;

    public HeadlessPlayer Player { get; }

    public App App => Player.App;

    public GameManager Manager => Get<GameManager>();

    public GameCanvas Screen => Get<GameCanvas>();

    public IReadOnlyList<CardItem> Tiles =>
        [.. Screen.playerDeck.Children.Select(node => node.GetComponent<CardItem>()).OfType<CardItem>()];

    /// <summary>The user may play now: the user's turn, still open, the hand tappable.</summary>
    public bool IsUsersTurn =>
        Manager is { currentTurn: Turn.playerOne, IsTimeCount: true, playerTurnDone: false } && Tiles.Any(tile => tile.btnSelect.Interactable);

    public bool IsOver => Screen.resultPanel.Node.ActiveInHierarchy;

    public string Banner => Screen.Abr.GetComponentInChildren<Label>()!.Text;

    public static async Task<MatchScreen> Start(Uri server, int seed = 1, int width = 540, int height = 960)
    {
        var screen = new MatchScreen(GamePlayers.Launch(server, seed, startScene: "GameScene"));
        screen.App.Screen.Resize(width, height);
        await screen.Player.WaitUntil(() => screen.App.Scenes.Active.Name == "GameScene"
                                            && screen.App.Singletons.Get<GameManager>() is not null, 120);
        return screen;
    }

    /// <summary>The match screen with its referee, bot and opening taken away: the views alone, for a test to drive.</summary>
    public static async Task<MatchScreen> StartStill(Uri server, int seed = 1)
    {
        var screen = await Start(server, seed);
        screen.Do(() =>
        {
            screen.App.Scenes.Find("Opening")?.Destroy();
            screen.App.Scenes.Find("Controller")?.Destroy();
        });
        await screen.For(0.1);
        return screen;
    }

    public Task Until(Func<bool> condition, double seconds = LongestWait) => Player.WaitUntil(condition, seconds);

    public Task For(double seconds) => Player.Run(seconds);

    public Button AbilityButton(AbilityType ability) => ability switch
    {
        AbilityType.Attack => Screen.attackButton,
        AbilityType.Defence => Screen.defenceButton,
        AbilityType.Skill => Screen.skillButton,
        _ => Screen.overallButton,
    };

    public Node GoButton => Screen.btnGoAnim.btnGo.Node;

    /// <summary>Taps a hand card and waits out the moment before its choice counts.</summary>
    public async Task Choose(int tile)
    {
        await Player.Tap(Tiles[tile].Node);
        await Player.Run(CardItem.TapChoiceSeconds + 0.05);
    }

    /// <summary>Plays the turn as a player would: the first card, then the first ability it offers, or Go.</summary>
    public async Task PlayTurn()
    {
        await Choose(0);
        if (Screen.abilityPlay == AbilityType.None)
            await Player.Tap(Abilities.All.Select(AbilityButton).First(button => button.Interactable).Node);
        else
            await Player.Tap(GoButton);
    }

    public async Task PlayToEnd()
    {
        while (!IsOver)
        {
            await Until(() => IsUsersTurn || IsOver, 2 * LongestWait);
            if (!IsOver)
                await PlayTurn();
        }
    }

    public T Do<T>(Func<T> work)
    {
        using var scope = App.Enter();
        return work();
    }

    public void Do(Action work)
    {
        using var scope = App.Enter();
        work();
    }

    public string Shot(string stage) => Player.Screenshot("match-" + stage);

    public void Dispose() => Player.Dispose();

    private T Get<T>() where T : class =>
        App.Singletons.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");
}
