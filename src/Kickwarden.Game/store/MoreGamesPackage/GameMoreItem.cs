/*
 * Fills one tile from a game's record and keeps its preview and drifting picture running. FeedData
 * is the entry point: it starts the preview's download, copies the record into the widgets and
 * then calls Init, which picks the store button and starts DriftShot without waiting for it. The
 * preview reports back later through the player's events, and its frames reach raw by way of the
 * record's RenderSurface. LinkMyket and LinkCafe are kept from FeedData until a press opens one of
 * them.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>
/// One game's tile: icon, name, description, rating and downloads, the preview over its screenshot, and the
/// download button of the build's store. A second copy of the screenshot drifts slowly to and fro.
/// </summary>
public sealed class GameMoreItem : Component
{
    public const int DriftCycles = 5;
    public const float DriftOutSeconds = 8;
    public const float DriftBackSeconds = 7;
    /// <summary>
    /// Each cycle waits this long twice, so it takes 15 s and five take 75 s. The 8 s drift still
    /// has half a second to run when the return starts, while the 7 s return ends half a second
    /// before the next drift.
    /// </summary>
    public const int DriftPauseMs = 7500;

    /// <summary>The drift's offsets are drawn from this range, the upper end excluded.</summary>
    public const int DriftLow = -69;
    public const int DriftHigh = 69;

    public required Image GameIcon { get; init; }
    public required Label GameNameFarsi { get; init; }
    public required Label GameDescription { get; init; }
    public required Label Rates { get; init; }
    public required Label Downloads { get; init; }
    public required Button MyketDownloadButton { get; init; }
    public required Button CafeDownloadButton { get; init; }
    public required Image raw { get; init; }
    public required Image ShotIm { get; init; }
    public required Image FadeShotIm { get; init; }
    public required PreviewPlayer videoPlayer { get; init; }

    public string LinkMyket { get; private set; } = "";
    public string LinkCafe { get; private set; } = "";

    public void FeedData(MoreGamesItem moreGamesItem)
    {
        App.Log.Info("FeedDataaaaa ");
        // Prepare throws at once when the address is not http or https. Catching that here lets
        // the rest of the tile be filled; a failed download comes later, through OnVideoError.
        try
        {
            videoPlayer.url = App.GameServerAddress(moreGamesItem.StreamURL);
            videoPlayer.errorReceived += OnVideoError;
            videoPlayer.prepareCompleted += OnVideoPrepared;
            videoPlayer.loopPointReached += OnVideoEnd;
            videoPlayer.Prepare();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info("FeedData " + error.Message);
        }

        GameIcon.Sprite = moreGamesItem.Icon;
        GameNameFarsi.Text = moreGamesItem.Name;
        GameDescription.Text = moreGamesItem.Description;
        LinkMyket = moreGamesItem.LinkMyket;
        LinkCafe = moreGamesItem.LinkCaffe;
        videoPlayer.targetTexture = moreGamesItem.renderTexture;
        // The surface belongs to the record, not to the tile, so the tile fed last with a record
        // is the one that shows its frames.
        moreGamesItem.renderTexture.Display = raw;
        ShotIm.Sprite = moreGamesItem.Shot;
        FadeShotIm.Sprite = moreGamesItem.Shot;
        Init(moreGamesItem);
    }

    public void Init(MoreGamesItem moreGamesItem)
    {
        Rates.Text = moreGamesItem.RateAverage;
        Downloads.Text = moreGamesItem.TotalDownloads;
        if (string.IsNullOrEmpty(moreGamesItem.StreamURL))
            videoPlayer.Node.SetActive(false);
        // Both buttons are hidden first, so a market other than the two cases leaves the tile with
        // no download button.
        MyketDownloadButton.Node.SetActive(false);
        CafeDownloadButton.Node.SetActive(false);
        switch (DataAndSettings.Instance.market)
        {
            case Market.Myket:
                MyketDownloadButton.Node.SetActive(true);
                break;
            case Market.Bazaar:
                CafeDownloadButton.Node.SetActive(true);
                break;
        }

        // Removing the handlers before adding them keeps one press from opening the link twice if
        // Init runs again.
        MyketDownloadButton.OnClick -= OnButtonClickMyket;
        CafeDownloadButton.OnClick -= OnButtonClickCafe;
        MyketDownloadButton.OnClick += OnButtonClickMyket;
        CafeDownloadButton.OnClick += OnButtonClickCafe;
        DriftShot().Forget();
    }

    public void OnButtonClickMyket() => DeviceServices.IntentsOf(App).View(App.GameServerAddress(LinkMyket));

    public void OnButtonClickCafe() => DeviceServices.IntentsOf(App).View(App.GameServerAddress(LinkCafe));

    /// <summary>
    /// The still screenshot stays up until this runs, so a preview that fails to load leaves it in
    /// view.
    /// </summary>
    public void OnVideoPrepared(PreviewPlayer vp)
    {
        try
        {
            ShotIm.Node.SetActive(false);
            vp.Play();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Info("OnVideoPrepared " + error.Message);
        }
    }

    public void OnVideoError(PreviewPlayer source, string message) => App.Log.Info(message);

    public void OnVideoEnd(PreviewPlayer vp)
    {
    }

    /// <summary>
    /// Five cycles of a drift and a return. The drift's target is built from the world position, not the local
    /// one, and the return starts before the drift has ended.
    /// </summary>
    public async Task DriftShot()
    {
        var shot = FadeShotIm.Node;
        // Read once, before any move, so that each return aims at the same place and the random
        // offsets don't add up over the cycles.
        var home = shot.LocalPosition;
        for (var cycle = 0; cycle < DriftCycles; cycle++)
        {
            var a = App.Random.Next(DriftLow, DriftHigh);
            var b = App.Random.Next(DriftLow, DriftHigh);
            var world = shot.Position;
            shot.MoveLocalTo(new Vector3(world.X + a, world.Y + b, world.Z), DriftOutSeconds);
            await Delay(DriftPauseMs);
            shot.MoveLocalTo(home, DriftBackSeconds);
            await Delay(DriftPauseMs);
        }
    }
}
