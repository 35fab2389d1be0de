/*
 * Paints one arena card from its record and wires its buttons. Repaint stores the record first,
 * writes the texts, loads the pictures one after another, applies the level gate and binds the
 * clicks, and lets the tutorial texts overwrite the arena's own at the end. The stored arena is
 * shared state: the gate, the picture warnings and the play button's StartPlanet read it. The
 * three footer rewards have their own path: Awake parks them at the hidden height, DrawPlanet
 * drops them in and UnDrawPlanet sends them back.
 */
using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

/// <summary>One arena card of the home row: its texts and pictures, the level gate, the help side and the entry road.</summary>
public sealed partial class PlanetModel : Component
{
    /// <summary>Only this arena is gated by level.</summary>
    public const int GatedArenaId = 6;

    public const int GateLevel = 3;

    /// <summary>The dimming of a locked card.</summary>
    public const float LockedAlpha = 0.7f;

    private const float RewardRestY = 70;
    private const float RewardHiddenY = 200;
    private const int RewardDropDelayMs = 100;
    /// <summary>
    /// One duration for each node in Rewards, matched by position; a reward added there needs a
    /// time here, or DropRewards runs past the end of the array.
    /// </summary>
    private static readonly float[] RewardDropSeconds = [0.5f, 0.7f, 0.95f];

    public required Label planetName { get; init; }
    public required Button LockButton { get; init; }
    public Label? planetNameShadow { get; init; }
    public required Label planetWinnerCoinUP { get; init; }
    public required Label planetXPForWinner { get; init; }
    public required Label planetWinnerCupUP { get; init; }
    public required Label planetDescription { get; init; }
    public required Label planetJoinCostCoin { get; init; }
    public required Label planetTotalWinHands { get; init; }
    public required Node planetTotalWinParent { get; init; }
    public required Image planetLogo { get; init; }
    public required Image PlanetBack { get; init; }
    public required Image PlanetBackInfo { get; init; }
    public required Node PlanetButtomBar { get; init; }
    public required Button planetIsActive { get; init; }

    /// <summary>The group that dims the whole card while it is locked.</summary>
    public required FadeGroup planetIsActiveGroup { get; init; }

    public required Button planetHelpButton { get; init; }
    public Node? planetHelpPanel { get; init; }
    public required Node carti { get; init; }
    public required Node start { get; init; }
    public required Node final { get; init; }
    public required Node FooterCup { get; init; }
    public required Node FooterStar { get; init; }
    public required Node FooterCoin { get; init; }

    /// <summary>A second play button, always hidden.</summary>
    public Node? FreePlayButton { get; init; }

    public ArenaModel? planet { get; private set; }
    public bool helpIsOpen { get; private set; }
    public bool planetIsActiveCoin { get; private set; }

    /// <summary>
    /// The order decides the landing order, since DropRewards pairs it with RewardDropSeconds: cup
    /// first, then star, then coin.
    /// </summary>
    private IEnumerable<Node> Rewards => [FooterCup, FooterStar, FooterCoin];

    /// <summary>Fills the card from an arena record; a picture that cannot be had leaves its stand-in.</summary>
    public async Task Repaint(ArenaModel _planet)
    {
        if (_planet.tblKickwardePlanet_JoinCostCoin == 0)
            PlanetButtomBar.SetActive(false);
        FreePlayButton?.SetActive(false);
        // Set before the first await, because Show names this arena's id in its warning and the
        // level gate below reads it.
        planet = _planet;
        planetName.Text = _planet.tblKickwardePlanet_Title ?? "";
        if (planetNameShadow is not null)
            planetNameShadow.Text = planetName.Text;
        planetWinnerCoinUP.Text = Digits(_planet.tblKickwardePlanet_WinnerCoinUP);
        planetXPForWinner.Text = Digits(_planet.tblKickwardePlanet_XPForWinner);
        planetWinnerCupUP.Text = Digits(_planet.tblKickwardePlanet_WinnerCupUP);
        planetDescription.Text = _planet.tblKickwardePlanet_Description ?? "";
        planetJoinCostCoin.Text = Digits(_planet.tblKickwardePlanet_JoinCostCoin);
        planetTotalWinHands.Text = Digits(_planet.tblKickwardePlanet_TotalWinHands);
        // Each picture is awaited before the next one starts. Show absorbs ordinary failures, so a
        // missing picture doesn't keep the buttons from being bound, but a cancellation leaves
        // this method before the gate and the clicks are set up.
        await Show(_planet.GetHomeImages, planetLogo);
        await Show(_planet.GetPanelBackImages, PlanetBack);
        await Show(_planet.GetPanelBackImages, PlanetBackInfo);
        foreach (var bar in PlanetButtomBar.Children)
        {
            // Children of the bar without an Image are passed over.
            if (bar.GetComponent<Image>() is { } image)
                await Show(_planet.GetButtomBarBG, image);
        }

        // Without loaded player resources the level counts as 1, which keeps the gated arena
        // locked.
        EnableOrDisablePlanet(DataHolder.Instance.PlayerResources?.tblProfile_Level ?? 1);
        helpIsOpen = false;
        planetIsActive.OnClick += StartPlanet;
        planetHelpButton.OnClick += () =>
        {
            // Flipped here first, so that the toggle receives the side to show; ToggleHelpPanel
            // then stores the same value again.
            helpIsOpen = !helpIsOpen;
            ToggleHelpPanel(helpIsOpen, btnpressed: true);
        };
        LockButton.OnClick += OnLockButtonClick;
        // Has to follow the text assignments above, or the arena's own numbers and title would
        // replace the tutorial's.
        CheckForTutorial();
    }

    /// <summary>
    /// Returns at once; the drop runs on its own and the caller can't wait for it.
    /// </summary>
    public void DrawPlanet() => DropRewards().Forget();

    public void UnDrawPlanet()
    {
        // A move of 0.001 seconds is practically a jump, and it puts the rewards back at the
        // height from which the next drop starts.
        foreach (var reward in Rewards)
            reward.MoveLocalTo(reward.LocalPosition with { Y = RewardHiddenY }, 0.001f);
    }

    /// <summary>The level gate: only arena 6 needs a level, and it opens at level 3.</summary>
    public void EnableOrDisablePlanet(int PlayerLevel)
    {
        // A card without an arena also lands here, since null differs from 6, and counts as open.
        // The lock button is left as it is on this path.
        if (planet?.tblKickwardePlanet_ID != GatedArenaId)
        {
            planetIsActive.Interactable = true;
            planetIsActiveGroup.Alpha = 1;
            return;
        }

        // Level 2 gives false: play is off, the card is dimmed to 0.7 and the lock button shows.
        // Level 3 gives true, with full alpha and no lock.
        var open = PlayerLevel >= GateLevel;
        planetIsActive.Interactable = open;
        planetIsActiveGroup.Alpha = open ? 1 : LockedAlpha;
        LockButton.Node.SetActive(!open);
    }

    /// <summary>While the tutorial is due, the card reads as the free training ground.</summary>
    public void CheckForTutorial()
    {
        if (!MainMenuManager.HasTutorial())
            return;
        foreach (var label in new[] { planetJoinCostCoin, planetWinnerCupUP, planetXPForWinner, planetWinnerCoinUP })
            label.Text = "0";
        planetTotalWinHands.Text = "1";
        planetName.Text = MenuTexts.TrainingGround;
        if (planetNameShadow is not null)
            planetNameShadow.Text = MenuTexts.TrainingGround;
    }

    /// <summary>A scroll handler that nothing binds: moves the row to (x + the value's y, twice y).</summary>
    public void OnScrollValueChange(Vector2 value)
    {
        if (HomePanelPlanetsManager.Instance?.ScrollRect is not { } row)
            return;
        var current = row.NormalizedPosition;
        row.NormalizedPosition = new Vector2(current.X + value.Y, 2 * current.Y);
    }

    public void OnLockButtonClick() => MainMenuManager.Instance?.LockPopUp.SetActive(true);

    protected override void Awake()
    {
        // X is kept from the scene, while Y goes to the hidden height and Z to 0, so the first
        // drop has a distance to travel.
        foreach (var reward in Rewards)
            reward.LocalPosition = new Vector3(reward.LocalPosition.X, RewardHiddenY, 0);
    }

    /// <summary>
    /// The three moves start together after 100 ms and differ only in length, so they land about
    /// 600, 800 and 1050 ms after the call. The OutBack ease carries each one slightly past its
    /// rest height before it settles.
    /// </summary>
    private async Task DropRewards()
    {
        await Delay(RewardDropDelayMs);
        var i = 0;
        foreach (var reward in Rewards)
            reward.MoveLocalTo(reward.LocalPosition with { Y = RewardRestY }, RewardDropSeconds[i++]).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Takes the loader as a function rather than a started task, so that even an error thrown by
    /// the call itself falls inside the try. On failure the image keeps the sprite it had.
    /// </summary>
    private async Task Show(Func<Task<Sprite>> picture, Image image)
    {
        try
        {
            image.Sprite = await picture();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Arena {planet?.tblKickwardePlanet_ID} keeps a stand-in picture: {error.Message}");
        }
    }

    /// <summary>
    /// The invariant culture keeps the number format independent of the device's language settings.
    /// </summary>
    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
