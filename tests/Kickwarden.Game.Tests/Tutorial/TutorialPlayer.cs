using Kickwarden.Engine.Headless;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>A new player with the tutorial on, and a plain card reveal in each menu, who saves a picture of each step.</summary>
internal sealed class TutorialPlayer : IDisposable
{
    /// <summary>The longest any one step may take to come.</summary>
    public const double StepWait = 120;

    /// <summary>A moment for a step's entrance to settle before its picture.</summary>
    private const double Settle = 0.3;

    private readonly List<string> log = [];
    private int pictures;

    private TutorialPlayer(HeadlessPlayer player, string prefix, bool withReveal)
    {
        Player = player;
        Prefix = prefix;
        player.App.Log.Written += entry =>
        {
            lock (log)
                log.Add($"{entry.Level}: {entry.Message}");
        };
        player.App.Scenes.Loaded += scene =>
        {
            if (scene.Name != MenuScene.Name)
                return;
            if (withReveal)
                StandInReveal.AddTo(scene);
            else
                MainMenuManager.Instance!.tutorialReward = null;
        };
    }

    public HeadlessPlayer Player { get; }

    /// <summary>The first part of each picture's name.</summary>
    public string Prefix { get; }

    public string Scene => Player.App.Scenes.Active.Name;

    public StandInReveal? Reveal => On(() => Player.App.Scenes.Find("StandInReveal")?.GetComponent<StandInReveal>());

    public List<string> Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>A new player; without a reveal, the menu is as it stands until the store brings its own.</summary>
    public static TutorialPlayer Launch(ServerFixture server, string folder, string prefix = "tutorial", int seed = 1,
        bool withReveal = true) =>
        new(GamePlayers.Launch(server.Address, seed, folder, tutorial: true), prefix, withReveal);

    /// <summary>Waits until the node at the path shows, lets it settle, and saves its picture.</summary>
    public async Task Sees(string path, string picture)
    {
        try
        {
            await Player.WaitUntil(() => Player.Sees(path), StepWait);
        }
        catch (TimeoutException error)
        {
            throw new TimeoutException($"'{path}' never showed:\n" + string.Join("\n", Log.TakeLast(20)), error);
        }

        await Player.Run(Settle);
        Player.Screenshot($"{Prefix}-{++pictures:00}-{picture}");
    }

    /// <summary>Waits for a step, saves its picture, and taps the place it points at.</summary>
    public async Task Press(string path, string picture, string press = "Hole")
    {
        await Sees(path, picture);
        await Player.Tap($"{path}/{press}");
    }

    public Task UntilScene(string name) => Player.WaitUntil(() => Scene == name, StepWait);

    public List<int> OwnedCards() => On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList());

    public T On<T>(Func<T> read)
    {
        using (Player.App.Enter())
            return read();
    }

    public void Dispose() => Player.Dispose();
}
