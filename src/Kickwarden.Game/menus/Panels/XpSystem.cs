using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// The XP bars and the level check of each menu start: a level reached is sent to the server and, once the server
/// has it, celebrated; level 3 also unlocks the asphalt arena. Then the free coins may be offered.
/// </summary>
public sealed class XpSystem : Component
{
    public const float BarSeconds = 1;
    private const int LevelUpDelayMs = 1100;
    private const int AfterLevelUpMs = 300;
    private const int AfterUnlockMs = 500;

    public ProfileApi? profileApi { get; private set; }
    public ApiControllerScriptable? apiControllerScriptable { get; set; }
    public required IReadOnlyList<Level> LevelTable { get; init; }
    public int Cup { get; private set; }
    public int Win { get; private set; }
    public int intLevel { get; private set; }
    public float XP { get; private set; }
    public required Node LevelUpPanel { get; init; }
    public required Label txt_Level { get; init; }
    public required Button CloseButton { get; init; }
    public required Button CloseAsfalt { get; init; }

    /// <summary>The profile panel's bar, once the profile panel is there.</summary>
    public Slider? ProfBar { get; set; }

    public required Slider MainMenuBar { get; init; }
    /// <summary>The menu root, whose header shows the counters.</summary>
    public MainMenuManager? mainMenuManager { get; set; }

    /// <summary>The profile panel, whose bar <see cref="ProfBar"/> is.</summary>
    public Profile.ProfilePanelManager? profilePanelManager { get; set; }
    public required Node ZaminUnlock { get; init; }
    public int CachedLevel { get; private set; }

    public void Initializer(bool skipCoin)
    {
        profileApi = new ProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        ReadProfileStats();
        CheckXp(skipCoin);
        CloseButton.OnClick += CloseLevelUp;
        CloseAsfalt.OnClick += CloseUnlock;
    }

    public void ReadProfileStats()
    {
        if (DataHolder.Instance.GameData.GetPlayerProfileData() is not { } profile)
            return;
        Cup = profile.tblProfile_Cup;
        intLevel = profile.tblProfile_Level;
        XP = profile.tblProfile_XP;
        Win = profile.tblProfile_Win;
    }

    /// <summary>Raises the level by one when the next threshold is reached; otherwise offers the free coins.</summary>
    public void CheckXp(bool skipFreeCoin)
    {
        ViewFeeder();
        if (LevelRules.LevelDue(XP, IndicateNextLevelFromList()))
        {
            MardelSink(intLevel + 1).Forget();
            return;
        }

        if (!skipFreeCoin)
            CheckFreeCoin().Forget();
    }

    public Level? IndicateNextLevelFromList() => LevelRules.Next(LevelTable, intLevel);

    public Level? IndicateThisLevelFromList() => LevelTable.FirstOrDefault(row => row.lv == intLevel);

    public void ViewFeeder()
    {
        if (DataHolder.Instance.PlayerResources is { } profile)
            ShowCounters(profile);
        var fill = LevelRules.Fill(XP, IndicateNextLevelFromList());
        MainMenuBar.Node.KillTweens();
        App.Tweens.To(() => MainMenuBar.Value, value => MainMenuBar.Value = value, fill, BarSeconds).SetTarget(MainMenuBar.Node);
        if (ProfBar is not null)
            ProfBar.Value = fill;
    }

    /// <summary>The level-up: sent, read back, and celebrated only once the server holds the new level.</summary>
    public async Task MardelSink(int level)
    {
        await Delay(LevelUpDelayMs);
        var store = DataHolder.Instance.GameData;
        if (store.GetPlayerProfileData() is null)
            return;
        await store.SendProfileUpdate(profileApi!, fresh => LevelRules.LevelUp(fresh, level));
        await store.UpdateResource();
        if (store.GetPlayerProfileData() is not { } refreshed || refreshed.tblProfile_Level < level)
        {
            // Not celebrated: the next menu start tries again.
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 0, true);
            return;
        }

        txt_Level.Text = level.ToString(CultureInfo.InvariantCulture);
        LevelUpPanel.SetActive(true);
        CachedLevel = level;
        if (level == UnlockLevel)
            ZaminUnlock.SetActive(true);
        MainMenuBar.Node.KillTweens();
        MainMenuBar.Value = 0;
        if (ProfBar is not null)
            ProfBar.Value = 0;
        ReadProfileStats();
        ViewFeeder();
        ShowCounters(refreshed);
    }

    /// <summary>The counters of the header and of the profile panel.</summary>
    private void ShowCounters(Api.Profile.Model.ProfileModel profile)
    {
        Menu?.UpdateProfile(profile);
        (profilePanelManager ?? Profile.ProfilePanelManager.Instance)?.UpdateProfile(profile);
    }

    /// <summary>Offers the day's free coins when the store's free package says they can be had.</summary>
    public async Task CheckFreeCoin()
    {
        if (Menu?.prom is not { } offer)
            return;
        if (await offer.GetFreeCoinSerberTime() is { canGet: true })
            Menu?.ManageGettingFreeCoin();
    }

    public void DoLevelUp() => MardelSink(intLevel + 1).Forget();

    public void TestFillBar() => MainMenuBar.Value = LevelRules.Fill(XP, IndicateNextLevelFromList());

    /// <summary>The level that opens the gated arena, and shows its unlock panel.</summary>
    private MainMenuManager? Menu => mainMenuManager ?? MainMenuManager.Instance;

    private static int UnlockLevel => OverhauledUI.PrefabModels.PlanetModel.GateLevel;

    private void CloseLevelUp()
    {
        LevelUpPanel.SetActive(false);
        if (CachedLevel == UnlockLevel)
            return;
        AfterClose(AfterLevelUpMs).Forget();
    }

    private void CloseUnlock()
    {
        ZaminUnlock.SetActive(false);
        AfterClose(AfterUnlockMs).Forget();
    }

    private async Task AfterClose(int milliseconds)
    {
        await Delay(milliseconds);
        await CheckFreeCoin();
    }
}
