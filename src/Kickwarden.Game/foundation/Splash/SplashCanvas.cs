/*
 * Runs the start-up screen: Start launches Starter without waiting, and Starter gathers the
 * controllers from its own node, then awaits loadingOperation, which loads the player's data step
 * by step. Meanwhile Update copies the bar and the download counts into the labels, and each
 * finished picture reaches OneDownloaded through the ImageDownloader event, which advances the
 * bar. A road that fails or leaves no profile in the store shows the retry panel; otherwise the
 * next scene loads.
 */
using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Splash;

/// <summary>
/// The start-up road: stored login or a new guest, init game, profile, cards, arenas, coin packages and avatars,
/// under a progress bar that follows the picture downloads; then the menu scene.
/// </summary>
public sealed partial class SplashCanvas : Component
{
    public const int FrameRate = 120;
    public const string PolicyReadKey = "PolicyRead";
    public const string VpnKey = "vpn";
    public const string FirstMatchAfterTutorialKey = "FirstMatchAfterTutorial";

    public string nextSceneName { get; set; } = "MenuScene";
    public CardController? cardController;
    public AvatarController? avatarController;
    public CoinPackageController? transactionPackageController;
    public KickwardenController? kickwardenController;
    public ProfileController? profileController;

    public required Slider loadingSlider { get; init; }
    public Node? DontDestroyCanvas { get; init; }
    public Node? DebugManager { get; init; }
    public required Label txtLoadingAssets { get; init; }
    public required Label Darsad { get; init; }
    public required Label imageDownLoadtxt { get; init; }
    public required Label TotalimageDownLoadtxt { get; init; }

    /// <summary>Shown, with its retry button, when the road ends without a profile or with an error.</summary>
    public required Node ConnectionFailed { get; init; }
    public required Button Retry { get; init; }

    /// <summary>
    /// The count of pictures expected in the current stage; OneDownloaded ignores any count that
    /// has reached it, so the last picture adds no step.
    /// </summary>
    public int allCard;
    public int cardGet;
    /// <summary>
    /// The bar's share for one picture, set with the count: 35 cards give 70 / 35 * 0.01 = 0.02.
    /// </summary>
    public float DarsadOfCardsFrom20To70;
    /// <summary>
    /// The running bar value that pictures add to: it starts from 0.1 for cards and 0.8 for
    /// avatars.
    /// </summary>
    public float CashedOfDarsadOfCardsFrom20To70;

    /// <summary>Whether the road reached the menu scene, for whoever watches the start.</summary>
    public bool Finished { get; private set; }

    private Node CounterPanel => imageDownLoadtxt.Node.Parent ?? imageDownLoadtxt.Node;

    /// <summary>
    /// Paired with OnDisable, so a disabled canvas stops moving the bar.
    /// </summary>
    protected override void OnEnable() => ImageDownloader.OneDownloaded += OneDownloaded;

    protected override void OnDisable() => ImageDownloader.OneDownloaded -= OneDownloaded;

    protected override void Start()
    {
        ConnectionFailed.SetActive(false);
        // Retrying loads a scene instead of calling Starter again on this canvas.
        Retry.OnClick += () => App.Scenes.LoadAsync(DataAndSettings.Instance.SlashSceneName).Forget();
        Starter().Forget();
    }

    protected override void Update()
    {
        cardGet = ImageDownloader.DownLoaded;
        // The slider runs from 0 to 1, and halves round to the even number: 0.125 shows 12.
        Darsad.Text = Math.Round(loadingSlider.Value * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        imageDownLoadtxt.Text = cardGet.ToString(CultureInfo.InvariantCulture);
        TotalimageDownLoadtxt.Text = allCard.ToString(CultureInfo.InvariantCulture);
    }

    public async Task Starter()
    {
        CounterPanel.SetActive(false);
        App.Preferences.SetInt(PolicyReadKey, 1);
        // loadingOperation uses these without null checks, so a missing one that it reaches throws
        // and ends in the retry panel.
        cardController = Node.GetComponent<CardController>();
        avatarController = Node.GetComponent<AvatarController>();
        transactionPackageController = Node.GetComponent<CoinPackageController>();
        kickwardenController = Node.GetComponent<KickwardenController>();
        profileController = Node.GetComponent<ProfileController>();
        // Set before loadingOperation runs the controllers' Init.
        if (cardController is not null)
            cardController.SPcanvas = this;
        if (avatarController is not null)
            avatarController.SPcanvas = this;
        if (DontDestroyCanvas is not null)
            App.Scenes.KeepAcrossLoads(DontDestroyCanvas);
        DebugManager?.SetActive(DataAndSettings.Instance.ShowDebug);
        txtLoadingAssets.Text = "";

        bool reached;
        // Cancellation is not caught, so it ends Starter without showing the retry panel.
        try
        {
            // The store is asked only after the road succeeds, and success without a stored
            // profile still counts as failure.
            reached = await loadingOperation() && SaveLoadSystem.Instance.Data?.GetPlayerProfileData() is not null;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"The start-up stopped: {error.Message}");
            reached = false;
        }

        if (!reached)
        {
            ConnectionFailed.SetActive(true);
            return;
        }

        // Turns true before the scene load below begins, not when it completes.
        Finished = true;
        if (!App.Scenes.Has(nextSceneName))
        {
            App.Log.Warning($"There is no scene called {nextSceneName}; the menu opens instead.");
            nextSceneName = DataAndSettings.Instance.MainMenuSceneName;
        }

        await App.Scenes.LoadAsync(nextSceneName);
    }
}
