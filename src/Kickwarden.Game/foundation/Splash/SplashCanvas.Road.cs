using System.Diagnostics;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Foundation.Splash;

public sealed partial class SplashCanvas
{
    /// <summary>The bar's moves are instant but for the 1.5 s one after the profile arrives.</summary>
    private const float Instant = 0.001f;
    private const float ProfileStep = 1.5f;

    public async Task<bool> loadingOperation()
    {
        App.Preferences.SetInt(VpnKey, 0);
        SplashAnimation.Instance?.ShowData();
        App.TargetFrameRate = FrameRate;
        txtLoadingAssets.Node.SetActive(false);
        // Without a player nothing later can load: a failed guest creation or profile fetch ends the road at once, so
        // the retry panel shows without waiting out every later step. The init-game request is done again every
        // start, so its failure is only logged.
        if (!await profileController!.Init())
            return false;
        loadingSlider.Value = 0;
        SplashAnimation.Instance?.RunDialouges();
        MoveBar(0.05f, Instant);
        if (!await SetUpAndReadProfile())
            return false;
        MoveBar(0.1f, ProfileStep);
        CounterPanel.SetActive(true);
        await cardController!.Init();
        await kickwardenController!.GetArena();
        ImageDownloader.ResetDownloaded();
        var clock = Stopwatch.StartNew();
        await transactionPackageController!.Init();
        App.Log.Info($"Load shop Packages: {clock.ElapsedMilliseconds} ms");
        CounterPanel.SetActive(true);
        ResetAllCardsAndDownLoaded();
        await avatarController!.Init();
        MoveBar(1, Instant);
        if (SaveLoadSystem.Instance.Data is { } store)
            await store.UpdateResource();
        if (loadingSlider.Value < 1)
            MoveBar(1, Instant);
        await Delay(10);
        return true;
    }

    /// <summary>
    /// The init-game request, then the profile. A stored login that the server refuses as unknown gives way to a new
    /// guest, set up in its turn; a lost line or a server error keeps it, so that no account is lost to a bad
    /// connection. A guest made here is never given up, so a second refusal ends the road.
    /// </summary>
    private async Task<bool> SetUpAndReadProfile()
    {
        await kickwardenController!.InitGame();
        App.Preferences.SetInt(FirstMatchAfterTutorialKey, 0);
        App.Preferences.Save();
        var end = await profileController!.ProfileInfo();
        if (end != CallEnd.Unauthorized || !profileController.UsesStoredLogin)
            return end == CallEnd.Answered;
        App.Log.Warning("The server does not know the stored login; a new guest takes its place.");
        profileController.ForgetLogin();
        return await profileController.Init() && await SetUpAndReadProfile();
    }

    public void SetCardCount(int count)
    {
        CashedOfDarsadOfCardsFrom20To70 = 0.1f;
        allCard = count;
        DarsadOfCardsFrom20To70 = 70f / count * 0.01f;
    }

    public void SetAvatarCount(int count)
    {
        allCard = count;
        CashedOfDarsadOfCardsFrom20To70 = 0.8f;
        DarsadOfCardsFrom20To70 = 20f / count * 0.01f;
    }

    public void OneDownloaded(int count)
    {
        if (count >= allCard)
            return;
        CashedOfDarsadOfCardsFrom20To70 += DarsadOfCardsFrom20To70;
        MoveBar(CashedOfDarsadOfCardsFrom20To70, Instant);
    }

    public void CardsDownLoadDone() => CounterPanel.SetActive(false);

    public void ResetAllCardsAndDownLoaded()
    {
        allCard = 0;
        cardGet = 0;
    }

    /// <summary>Heads the bar for a value, stopping the move already under way.</summary>
    private void MoveBar(float value, float seconds)
    {
        App.Tweens.Kill(loadingSlider);
        App.Tweens.To(() => loadingSlider.Value, bar => loadingSlider.Value = bar, value, seconds).SetTarget(loadingSlider);
    }
}
