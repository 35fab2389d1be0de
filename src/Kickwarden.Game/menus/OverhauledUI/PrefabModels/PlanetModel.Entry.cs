using System.Globalization;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

public sealed partial class PlanetModel
{
    /// <summary>The play button: a free match, or the coin check and the paid road.</summary>
    public void StartPlanet()
    {
        var arena = planet!;
        if (arena.tblKickwardePlanet_JoinCostCoin == 0)
        {
            StartFree();
            return;
        }

        var coins = DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0;
        planetIsActiveCoin = coins >= arena.tblKickwardePlanet_JoinCostCoin;
        if (planetIsActiveCoin || DataAndSettings.Instance.ImPoor)
        {
            App.Preferences.SetInt(MenuPrefs.FreeGame, 0);
            RunGame(DontCharge: false).Forget();
            return;
        }

        ShowShortfall(arena, coins);
    }

    public void StartFree()
    {
        App.Preferences.SetInt(MenuPrefs.FreeGame, 1);
        RunGame(DontCharge: true).Forget();
    }

    /// <summary>The onboarding's last step: the first real match, free.</summary>
    public void RunFirstMatchAfterTutorial()
    {
        App.Preferences.SetInt(MenuPrefs.FreeGame, 1);
        App.Preferences.SetInt(MenuPrefs.FirstMatchAfterTutorial, 1);
        RunGame(DontCharge: true).Forget();
    }

    /// <summary>
    /// The second half of the entry road: cards enough, the match pictures at hand, the entry paid, then the
    /// preparation. One road runs at a time, however often the row is tapped.
    /// </summary>
    public async Task RunGame(bool DontCharge)
    {
        var row = HomePanelPlanetsManager.Instance;
        if (row is { EntryUnderWay: true })
            return;
        if (row is not null)
            row.EntryUnderWay = true;
        try
        {
            await Enter(planet!, DontCharge);
        }
        finally
        {
            if (row is not null)
                row.EntryUnderWay = false;
        }
    }

    private async Task Enter(ArenaModel arena, bool dontCharge)
    {
        var preparation = SinglePhasePreperationManager.Instance
                          ?? throw new InvalidOperationException("The menu has no preparation panel.");
        if (DataAndSettings.Instance.TestSinglePhasePreperationPhase)
        {
            Veil(true);
            if (MainMenuManager.Instance is { SinglePhasePanelOpenedOnce: true })
                preparation.ReopenPanel();
            else
                await preparation.Repaint(arena);
            Veil(false);
            return;
        }

        var owned = DataHolder.Instance.PurchasedCards.Count;
        if (owned < arena.tblKickwardePlanet_TotalCard)
        {
            AskForPurchasePanelManager.Instance?.Open();
            AskForPurchasePanelManager.Instance?.SetRequiredCards(arena.tblKickwardePlanet_TotalCard - owned);
            return;
        }

        Veil(true);
        if (!await LoadMatchPictures(arena) || (!dontCharge && !await PayEntry(arena)))
        {
            Veil(false);
            return;
        }

        await preparation.Repaint(arena);
        if (arena.tblKickwardePlanet_TotalCard < DataHolder.Instance.PurchasedCards.Count)
            await MainMenuManager.Instance!.OpenPanel(MainMenuPanels.SinglePhasePreperationPanel);
        Veil(false);
    }

    /// <summary>The match screen finds its pictures cached; without them the road stops before anything is paid.</summary>
    private async Task<bool> LoadMatchPictures(ArenaModel arena)
    {
        try
        {
            await arena.LoadMatchPictures();
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Arena {arena.tblKickwardePlanet_ID} cannot be entered without its pictures: {error.Message}");
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            return false;
        }
    }

    /// <summary>Pays the entry through the server; a decrease the server did not take grants nothing.</summary>
    private async Task<bool> PayEntry(ArenaModel arena)
    {
        var cost = arena.tblKickwardePlanet_JoinCostCoin;
        var coins = DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0;
        if (coins < cost)
        {
            // Only the developers' poor mode comes here: the shortage shows and the preparation opens unpaid.
            ShowShortfall(arena, coins);
            return true;
        }

        var api = SinglePhasePreperationManager.Instance!.KickwardeApi!;
        if (await api.ReduceCoin(cost.ToString(CultureInfo.InvariantCulture)) is null)
        {
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            return false;
        }

        await DataHolder.Instance.GameData.UpdateResource();
        return true;
    }

    private static void ShowShortfall(ArenaModel arena, int coins)
    {
        if (NotEnoughMoneyManager.Instance is not { } shortage)
            return;
        shortage.SetAmount(arena.tblKickwardePlanet_JoinCostCoin - coins, isBuyingCard: false);
        shortage.Open();
    }

    private static void Veil(bool shown) => FakeLoading.instance?.ToggleScreen(shown, false);
}
