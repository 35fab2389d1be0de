using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.OverhauledUI.PrefabModels;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Menus;

/// <summary>A player started as a person starts the game, waiting in the menu with its arena row built.</summary>
internal sealed class MenuPlayer : IDisposable
{
    public const string MatchMaking = "MatchMakingScene";

    /// <summary>The onboarding's free card.</summary>
    public const int GiftCard = 618;

    private readonly List<string> log = [];

    private MenuPlayer(HeadlessPlayer player)
    {
        Player = player;
        player.App.Log.Written += entry =>
        {
            lock (log)
                log.Add($"{entry.Level}: {entry.Message} {entry.Error}");
        };
    }

    /// <summary>Warnings and errors logged so far.</summary>
    public List<string> Troubles
    {
        get
        {
            lock (log)
                return [.. log.Where(line => !line.StartsWith("Info", StringComparison.Ordinal))];
        }
    }

    public HeadlessPlayer Player { get; }

    public IReadOnlyList<PlanetModel> Arenas => On(() => HomePanelPlanetsManager.Instance!.Planets.ToList());

    public MainMenuManager Menu => On(() => MainMenuManager.Instance!);

    public SinglePhasePreperationManager Preparation => On(() => SinglePhasePreperationManager.Instance!);

    public string Scene => Player.App.Scenes.Active.Name;

    /// <summary>Starts the game and waits in the menu.</summary>
    /// <summary>The day's free coins, which the menu offers a new player at its start.</summary>
    public const string FreeCoinOffer = "Menu/Dialogs/FreeCoins";

    /// <summary>Starts the game and waits in the menu; unless kept, the free-coin offer is waved away.</summary>
    public static Task<MenuPlayer> Open(ServerFixture server, int seed = 1, string? folder = null, bool keepOffer = false) =>
        Open(server.Address, seed, folder, keepOffer);

    /// <summary>The same, against a server at an address, such as one in a process of its own.</summary>
    public static async Task<MenuPlayer> Open(Uri server, int seed = 1, string? folder = null, bool keepOffer = false)
    {
        var player = new MenuPlayer(GamePlayers.Launch(server, seed, folder));
        await player.WaitForMenu(keepOffer);
        return player;
    }

    public async Task WaitForMenu(bool keepOffer = false)
    {
        await Player.WaitUntil(() => Scene == Scenes.Menu.MenuScene.Name, 120);
        try
        {
            await Player.WaitUntil(() => On(() => HomePanelPlanetsManager.Instance?.Planets.Count ?? 0) == 6);
        }
        catch (TimeoutException error)
        {
            throw new TimeoutException(string.Join("\n", Troubles.TakeLast(15)), error);
        }

        await Player.Run(1.5);
        if (!keepOffer && Player.Sees(FreeCoinOffer))
        {
            await Player.Tap(FreeCoinOffer + "/Panel/Close");
            await Player.Run(0.3);
        }
    }

    /// <summary>Coins and cards as a store purchase leaves them: bought on the server, owned in the data store.</summary>
    public async Task Own(int coinsAdded, params int[] cards) => await Run(async () =>
    {
        var api = ApiControllerScriptable.Instance;
        if (coinsAdded > 0)
            await new KickwardenApi(api).CoinUp(coinsAdded);
        foreach (var id in cards)
        {
            var shop = new CardApi(api);
            // A fourth card is the onboarding's gift: buying one more needs a phone login.
            Assert.Equal("success", id == GiftCard ? await shop.GetFreeCard(id) : await shop.BuyCard(id));
            await DataHolder.Instance.GameData.CardPurchased(id);
        }

        await DataHolder.Instance.GameData.UpdateResource();
        return true;
    });

    /// <summary>The profile as the server holds it now.</summary>
    public Task<ProfileModel> ServerProfile() =>
        Run(async () => (await new ProfileApi(ApiControllerScriptable.Instance).ProfileInfo())!);

    public PlanetModel Arena(int id) => Arenas.Single(arena => arena.planet!.tblKickwardePlanet_ID == id);

    public Task Tap(Node node) => Player.Tap(node);

    public Task<T> Run<T>(Func<Task<T>> work) => Player.Work(work);

    public T On<T>(Func<T> read) => Player.Read(read);

    public void Dispose() => Player.Dispose();
}
