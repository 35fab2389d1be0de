using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Store;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Store;

/// <summary>A player in the menu with the day's free-coin offer seen to, ready to shop.</summary>
internal sealed class Shopper : IDisposable
{
    public const string Panel = "Menu/StorePanel";
    public const string Dialogs = "Menu/StoreDialogs";
    public const string FreeOffer = "Menu/Dialogs/FreeCoins";
    public const string Toast = "ToastCanvas";

    /// <summary>A pixel on a dialog's backdrop, clear of its panel, near the window's bottom left corner.</summary>
    public static readonly Vector2 BesideDialogs = new(30, GamePlayers.ScreenSize.Height - 60);

    private Shopper(MenuPlayer menu) => Menu = menu;

    public MenuPlayer Menu { get; }

    public Engine.Headless.HeadlessPlayer Player => Menu.Player;

    /// <summary>Starts the game; the free-coin offer that greets a new player is claimed or waved away.</summary>
    public static Task<Shopper> Open(ServerFixture server, string? folder = null, bool claimFreeCoins = false) =>
        Open(server.Address, folder, claimFreeCoins);

    /// <summary>The same, against a server at an address, such as a proxy in front of the real one.</summary>
    public static async Task<Shopper> Open(Uri server, string? folder = null, bool claimFreeCoins = false)
    {
        var shopper = new Shopper(await MenuPlayer.Open(server, folder: folder, keepOffer: true));
        var player = shopper.Player;
        if (player.Sees(FreeOffer) || await Appears(player, FreeOffer))
            await shopper.Tap(FreeOffer + (claimFreeCoins ? "/Panel/MainButton" : "/Panel/Close"));
        return shopper;
    }

    /// <summary>Opens the store from the footer and brings a page to the front by its tab.</summary>
    public async Task OpenStore(string tab)
    {
        if (Player.Sees(FreeOffer) || await Appears(Player, FreeOffer, 0.5))
            await Tap(FreeOffer + "/Panel/Close");
        if (!Player.Sees(Panel))
        {
            await Tap("Menu/Footer/Tabs/Store");
            await Player.Run(1);
        }

        await Tap($"{Panel}/Tabs/{tab}");
        await Player.Run(1);
    }

    public Task Tap(string path) => Player.Tap(path);

    public Task Tap(Node node) => Player.Tap(node);

    /// <summary>Scrolls a list until the node sits in the middle of its window, then taps it.</summary>
    public async Task TapInList(Node node)
    {
        await ScrollTo(node);
        await Player.Tap(node);
    }

    /// <summary>Scrolls a list until the node sits in the middle of its window.</summary>
    public async Task ScrollTo(Node node)
    {
        var scroll = node.GetComponentInParent<Engine.Ui.ScrollView>()!;
        var content = scroll.Content;
        content.Position += new Vector3(0, scroll.Node.Position.Y - node.Position.Y, 0);
        await Player.Run(0.2);
    }

    public bool Veiled => Menu.On(() => Game.Foundation.FakeLoading.instance?.Node.ActiveSelf ?? false);

    public int StoredCoins => Menu.On(() => DataHolder.Instance.PlayerResources!.tblProfile_Coin);

    public async Task<int> ServerCoins() => (await Menu.ServerProfile()).tblProfile_Coin;

    public bool ToastSays(string text) =>
        Player.Find(Toast)?.GetComponent<Game.Foundation.ToastCanvas>() is { checkShow: true } toast && toast.toastText.Text == text;

    /// <summary>Runs until the path is shown, or gives false after the time.</summary>
    public static async Task<bool> Appears(Engine.Headless.HeadlessPlayer player, string path, double seconds = 3)
    {
        try
        {
            await player.WaitUntil(() => player.Sees(path), seconds);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Runs with another token in every request, as a server that no longer knows the player would see it.</summary>
    public void BreakToken(bool broken)
    {
        var data = Menu.On(() => ApiControllerScriptable.Instance.apiData);
        if (broken)
        {
            saved ??= data.token;
            data.token = "not-a-token";
        }
        else if (saved is not null)
        {
            data.token = saved;
            saved = null;
        }
    }

    private string? saved;

    public StoreHooks Hooks => Menu.On(() => StoreHooks.Of(Player.App));

    public void Dispose() => Menu.Dispose();
}
