using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Store.Reveal;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>A new player with the tutorial on, who saves a picture of each step.</summary>
internal sealed class TutorialPlayer : IDisposable
{
    /// <summary>The longest any one step may take to come.</summary>
    public const double StepWait = 120;

    /// <summary>A moment for a step's entrance to settle before its picture.</summary>
    private const double Settle = 0.3;

    private readonly List<string> log = [];
    private int pictures;

    /// <summary>The menu's card reveal, its training and go-on buttons, and the three-card view after it.</summary>
    public const string RevealPath = "Menu/StoreDialogs/Reveal", Training = RevealPath + "/TestMatch",
        GoOn = RevealPath + "/Go", ThreeCards = "Menu/StoreDialogs/ThreeCards";

    private TutorialPlayer(HeadlessPlayer player, string prefix)
    {
        Player = player;
        Prefix = prefix;
        player.App.Log.Written += entry =>
        {
            lock (log)
                log.Add($"{entry.Level}: {entry.Message}");
        };
    }

    public HeadlessPlayer Player { get; }

    /// <summary>The first part of each picture's name.</summary>
    public string Prefix { get; }

    public string Scene => Player.App.Scenes.Active.Name;

    public CardPurchasedPanel? Reveal => On(() => CardPurchasedPanel.Instance);

    public List<string> Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public static TutorialPlayer Launch(ServerFixture server, string folder, string prefix = "tutorial", int seed = 1) =>
        new(GamePlayers.Launch(server.Address, seed, folder, tutorial: true), prefix);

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
        if (path.StartsWith(RunnerSteps, StringComparison.Ordinal))
            HiddenWords.AddRange(On(() => StepWords.Hidden(Player.Find(path)!)).Select(words => $"{picture}: {words}"));
    }

    /// <summary>Where the tutorial's own steps stand, in the menu and in the staged match.</summary>
    public const string RunnerSteps = "Tutorial/Steps/";

    /// <summary>The words on screen that a tutorial step seen so far covered with its pointer or cut with its window.</summary>
    public List<string> HiddenWords { get; } = [];

    /// <summary>Waits for a step, saves its picture, and taps the place it points at.</summary>
    public async Task Press(string path, string picture, string press = "Hole")
    {
        await Sees(path, picture);
        // A place of no size, or off the screen, cannot be pressed in the window, however a test taps it.
        Assert.True(On(() => OnScreen(Player.Find(path)!, Player.Find($"{path}/{press}")!)), $"'{path}' offers nothing to press");
        await Player.Tap($"{path}/{press}");
    }

    /// <summary>
    /// Waits for the reveal to show its card and take presses, saves its picture, and presses the button named: the
    /// training button, or the one that goes on.
    /// </summary>
    public async Task Revealed(string picture, string button = GoOn, int? card = null)
    {
        try
        {
            await Player.WaitUntil(() => Player.Sees(button) && On(() => CardPurchasedPanel.Instance is
            {
                goTestMatch.Interactable: true, InspectCard.AllowTouch: true,
            } reveal && (card is null || reveal.cardItem?.id == card)), StepWait);
        }
        catch (TimeoutException error)
        {
            var state = On(() => CardPurchasedPanel.Instance is { } reveal
                ? $"shown {Player.Sees(button)}, pressable {reveal.goTestMatch.Interactable}, turned {reveal.InspectCard.AllowTouch}, card {reveal.cardItem?.id}"
                : "no reveal");
            throw new TimeoutException($"The reveal never offered '{button}' ({state}):\n" + string.Join("\n", Log.TakeLast(20)), error);
        }

        await Player.Run(Settle);
        Player.Screenshot($"{Prefix}-{++pictures:00}-{picture}");
        await Player.Tap(button);
    }

    private static bool OnScreen(Node step, Node place)
    {
        var centre = step.InverseTransformPoint(place.WorldCenter);
        var screen = step.Rect;
        return place.Rect is { Width: > 0, Height: > 0 }
            && centre.X > screen.Left && centre.X < screen.Right && centre.Y > screen.Bottom && centre.Y < screen.Top;
    }

    public Task UntilScene(string name) => Player.WaitUntil(() => Scene == name, StepWait);

    public List<int> OwnedCards() => On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).ToList());

    /// <summary>Runs a request on the app's own thread and waits for its answer.</summary>
    public Task<T> Run<T>(Func<Task<T>> work) => Player.Work(work, StepWait);

    public T On<T>(Func<T> read) => Player.Read(read);

    public void Dispose() => Player.Dispose();
}
