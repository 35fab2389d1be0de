using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Classic;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Classic;

/// <summary>A player started as a person starts the game with the older menu asked for, waiting on its ground.</summary>
internal sealed class ClassicPlayer : IDisposable
{
    private readonly List<string> log = [];

    private ClassicPlayer(HeadlessPlayer player)
    {
        Player = player;
        player.App.Log.Written += entry =>
        {
            lock (log)
                log.Add($"{entry.Level}: {entry.Message} {entry.Error}");
        };
    }

    public HeadlessPlayer Player { get; }

    /// <summary>Warnings and errors logged so far.</summary>
    public List<string> Troubles
    {
        get
        {
            lock (log)
                return [.. log.Where(line => !line.StartsWith("Info", StringComparison.Ordinal))];
        }
    }

    public string Scene => Player.App.Scenes.Active.Name;

    public MainCanvas Root => On(() => MainCanvas.Instance!);

    public static async Task<ClassicPlayer> Open(ServerFixture server, int seed = 1, string? folder = null)
    {
        var player = new ClassicPlayer(GamePlayers.Launch(server.Address, seed, folder, ClassicMenuScene.Name));
        await player.WaitForGround();
        return player;
    }

    /// <summary>Waits until the older menu stands with its arena card and the intro has run.</summary>
    public async Task WaitForGround()
    {
        try
        {
            await Player.WaitUntil(() => Scene == ClassicMenuScene.Name, 120);
            await Player.WaitUntil(() => Player.Find(EntryCard) is { ActiveInHierarchy: true });
        }
        catch (TimeoutException error)
        {
            lock (log)
                throw new TimeoutException(string.Join("\n", log.TakeLast(15)), error);
        }

        await Player.Run(1.5);
    }

    public const string EntryCard = "ClassicMenu/Panels/Ground/Cards/Row/EntryCard";

    public Node Node(string path) => Player.Find(path) ?? throw new InvalidOperationException($"Nothing is at '{path}'.");

    public Task Tap(string path) => Player.Tap(Node(path));

    public Task Tap(Node node) => Player.Tap(node);

    /// <summary>Taps and lets the panels' slides finish.</summary>
    public async Task TapAndSettle(string path)
    {
        await Tap(path);
        await Player.Run(0.8);
    }

    public Task<ProfileModel> ServerProfile() =>
        Run(async () => (await new ProfileApi(ApiControllerScriptable.Instance).ProfileInfo())!);

    /// <summary>Coins and cards as a purchase leaves them: bought on the server, owned in the data store.</summary>
    public Task Own(int coinsAdded, params int[] cards) => Run(async () =>
    {
        var api = ApiControllerScriptable.Instance;
        if (coinsAdded > 0)
            await new KickwardenApi(api).CoinUp(coinsAdded);
        foreach (var id in cards)
        {
            var shop = new CardApi(api);
            Assert.Equal("success", id == GiftCard ? await shop.GetFreeCard(id) : await shop.BuyCard(id));
            await DataHolder.Instance.GameData.CardPurchased(id);
        }

        return await DataHolder.Instance.GameData.UpdateResource();
    });

    /// <summary>The onboarding's free card, which a guest may have as a fourth.</summary>
    public const int GiftCard = 618;

    public Task AddCoins(int coins) => Run(async () => await new KickwardenApi(ApiControllerScriptable.Instance).CoinUp(coins));

    public Task<T> Run<T>(Func<Task<T>> work) => Player.Work(work);

    public T On<T>(Func<T> read) => Player.Read(read);

    public void Dispose() => Player.Dispose();
}
